using Islewright.Ui.Framework;

namespace Islewright.Ui.Hud.Menu;

public sealed class MenuView : UiView
{
    public required MainPanelView MainPanelView { get; init; }
}
