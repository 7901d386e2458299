using Islewright.Engine.Ui;
using Islewright.Services.Audio;
using Islewright.Ui.Framework;

namespace Islewright.Ui.Hud.ToolPanel;

public sealed class ToolPanelTabView : UiView
{
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button Button { get; init; }
}
