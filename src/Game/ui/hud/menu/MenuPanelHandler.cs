/*
 * Shows and hides the main menu panel through Enable. Initialize also sets up the handler of the
 * entries and listens for its choice, so choosing an entry folds the menu.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Menu;

public interface IMenuPanelHandler : IDeselectablePanelHandler<MenuView>;

public sealed class MenuPanelHandler(IMainPanelHandler mainPanelHandler) : ADeselectablePanelHandler<MenuView>, IMenuPanelHandler
{
    protected override SceneObject Panel => View.MainPanelView.Object;

    public override void Initialize(MenuView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        mainPanelHandler.Initialize(view.MainPanelView, EWindowLayer.Local);
        mainPanelHandler.OnClick.Subscribe(_ => Enable = false).AddTo(view);
    }
}
