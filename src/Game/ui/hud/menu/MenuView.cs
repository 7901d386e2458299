/*
 * Joins the menu's tree to the view of its main panel.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Hud.Menu;

public sealed class MenuView : UiView
{
    public required MainPanelView MainPanelView { get; init; }
}
