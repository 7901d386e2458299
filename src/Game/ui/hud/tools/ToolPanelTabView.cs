using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Services.Audio;
using Islewright.Ui.Framework;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Info;
using Islewright.Ui.Widgets.Pages;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Ui.Hud.ToolPanel;

public sealed class ToolPanelTabView : UiView
{
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button Button { get; init; }
}
