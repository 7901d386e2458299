/*
 * Splits the tab between two nested handlers. Initialize binds its own view first and then gives
 * each nested handler its child view on the local layer, so callers need to initialize this
 * handler alone.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Hud.Social;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Info;

public interface IMainInfoPanelHandler : IPanelHandler<MainInfoView>;

public sealed class MainInfoPanelHandler(IWorldInfoPanelHandler worldInfoPanelHandler, ISocialPanelHandler socialPanelHandler)
    : APanelHandler<MainInfoView>, IMainInfoPanelHandler
{
    public override void Initialize(MainInfoView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        worldInfoPanelHandler.Initialize(view.WorldInfoPanelView, EWindowLayer.Local);
        socialPanelHandler.Initialize(view.SocialPanelView, EWindowLayer.Local);
    }
}
