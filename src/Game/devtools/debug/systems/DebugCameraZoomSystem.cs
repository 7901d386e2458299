using Islewright.Engine.Hosting;
using Islewright.Engine.Ui;
using Islewright.World.Cameras;
using Islewright.World.Touch;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Lets the wheel zoom where it otherwise does nothing, such as behind a window or with the canvases hidden.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 160)]
[DebugSystem]
public sealed class DebugCameraZoomSystem(Stage stage, DrawView drawView, ISceneCamera camera, ICameraSettingDatabase settings)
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

    // Over the world the camera control already zooms, and a list under the pointer scrolls.
    private bool IsWheelTaken() =>
        stage.Input.MousePosition is { } mouse && stage.Ui.Events.HitAt(mouse) is { } hit
        && (hit == drawView.Object || hit.FindInParents<IWheelHandler>() is not null);
}
