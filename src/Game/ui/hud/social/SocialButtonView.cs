using System.Reactive.Linq;
using Islewright.Engine.Graphics;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Social;

/// <param name="SocialKey">The network's name in analytics events.</param>
/// <param name="Url">A web address; without one the button is not shown.</param>
/// <param name="Icon">What the button shows.</param>
public sealed record SocialLink(string SocialKey, string Url, Sprite Icon);

public sealed class SocialButtonView(SocialLink link) : UiView
{
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button Button { get; init; }

    public string Url => link.Url;

    public string SocialKey => link.SocialKey;

    public IObservable<SocialButtonView> OnClick => Button.Clicked.Select(_ => this);

    public static SocialButtonView Build(UiRect parent, SocialLink link)
    {
        var rect = parent.Child($"[SocialPanelView] Button - {link.SocialKey}");
        rect.Object.SetActive(link.Url.Length > 0);
        return rect.AddUnbound(new SocialButtonView(link) { Button = rect.Button().WithIcon(link.Icon.Name) });
    }
}
