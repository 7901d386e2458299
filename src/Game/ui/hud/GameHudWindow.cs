/*
 * The HUD window, which only names its controllers and leaves their handling to WindowBase.
 */
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Menu;
using Islewright.Ui.Hud.Tools;
using Islewright.World.Touch;

namespace Islewright.Ui.Hud;

public sealed class GameHudWindow : WindowBase
{
    public override string Name => "GameHud";

    protected override void AddControllers()
    {
        // The order matters: this controller gets order 0, and DrawController, added last, gets 3,
        // the lowest place.
        AddController<SettingButtonController>();
        AddController<BrushButtonController>();
        AddController<ToolPanelController>();
        AddController<DrawController>();
    }
}
