/*
 * Flips the Enabled flag of the canvases in the scene tree on each press of H.
 */
using Islewright.Engine.Input;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>H hides and shows every canvas.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 140)]
[DebugSystem]
public sealed class DebugUiHider(InputState input, SceneTree scenes) : IExecuteSystem
{
    private bool _isHidden;

    public void Execute()
    {
        if (!input.WentDown(Engine.Input.Key.H))
            return;

        // Flipped before the loop, so the first press hides. A canvas made while the rest are
        // hidden is untouched until the next press.
        _isHidden = !_isHidden;
        foreach (var canvas in scenes.FindAll<Canvas>())
            canvas.Enabled = !_isHidden;
    }
}
