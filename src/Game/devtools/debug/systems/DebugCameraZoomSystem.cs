using Islewright.Engine.Hosting;
using Islewright.World.Cameras;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Lets the wheel zoom where nothing is shown to catch it, as with the canvases hidden.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 160)]
[DebugSystem]
public sealed class DebugCameraZoomSystem(Stage stage, ISceneCamera camera, ICameraSettingDatabase settings)
    : IExecuteSystem
{
    private const float AxisPerNotch = -0.1f;
    private const float Boost = 500f;

    public void Execute()
    {
        var axis = stage.Input.Wheel != 0f && !IsWheelTaken() ? stage.Input.Wheel * AxisPerNotch : 0f;
        var size = camera.Size + axis * settings.CameraScalingSpeed * Boost;
        camera.Size = Math.Clamp(size, settings.MinCameraSize, settings.MaxCameraSize);
    }

    // Over the world the camera control already zooms, a list under the pointer scrolls, and a window shields the world.
    private bool IsWheelTaken() => stage.Input.MousePosition is { } mouse && stage.Ui.Events.HitAt(mouse) is not null;
}
