/*
 * Opens the web address of a clicked social button and then records the click. Initialize
 * subscribes to all the buttons alike, since one without an address is inactive and gets no
 * clicks.
 */
using AnalyticWrapper;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Social;

public interface ISocialPanelHandler : IPanelHandler<SocialPanelView>;

public sealed class SocialPanelHandler(Application application) : APanelHandler<SocialPanelView>, ISocialPanelHandler
{
    public override void Initialize(SocialPanelView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        foreach (var button in view.Buttons)
            button.OnClick.Subscribe(Open).AddTo(view);
    }

    private void Open(SocialButtonView button)
    {
        application.OpenUrl(button.Url);
        // The key is part of the event name: "abc" is recorded as "social.abc".
        Analytics.Event($"social.{button.SocialKey}");
    }
}
