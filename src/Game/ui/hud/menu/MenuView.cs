using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Services.Audio;
using Islewright.Ui.Framework;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Menu;

public sealed class MenuView : UiView
{
    public required MainPanelView MainPanelView { get; init; }
}
