/*
 * Ties the click sound to a tab's button, which the HudTabElement on the same object also uses.
 */
using Islewright.Engine.Ui.Controls;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Hud.Tools;

public sealed class ToolPanelTabView : UiView
{
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button Button { get; init; }
}
