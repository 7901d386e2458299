using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.World.Cameras;

namespace Islewright.World.Touch;

/// <summary>The mouse's stand-ins for two fingers: the wheel zooms towards the pointer, a right or middle drag pans.</summary>
public sealed class MouseCameraControl(Stage stage, DrawView drawView, ICameraService cameraService) : ITickable
{
    // As a pinch's velocity; about a sixth of the view with the shipped camera settings.
    private const float ZoomPerNotch = 400f;

    // A turn of the wheel is spread over a few frames in small steps, each of which a step the other way undoes.
    private const float NotchesPerStep = 0.05f;
    private const float SharePerFrame = 0.45f;

    private bool _isPanning;
    private int _stepsLeft;
    private float _spareNotches;
    private Vector2 _zoomPoint;

    public void Tick()
    {
        if (stage.Input.Pan is { } pan)
            Pan(pan);
        if (stage.Input is { Wheel: not 0f, MousePosition: { } mouse } && IsOverWorld(mouse))
            Turn(stage.Input.Wheel, mouse);
        if (_stepsLeft != 0)
            Zoom();
    }

    private bool IsOverWorld(Vector2 screenPoint) => stage.Ui.Events.HitAt(screenPoint) == drawView.Object;

    private void Pan(PointerChange pan)
    {
        if (pan.Phase == PointerPhase.Down)
            _isPanning = IsOverWorld(pan.Position);
        if (!_isPanning)
            return;

        if (!cameraService.IsProcessMove)
            cameraService.StartMoveCamera(pan.Position);
        cameraService.MoveCamera(pan.Position);
        if (pan.Phase != PointerPhase.Up)
            return;

        cameraService.StopMoveCamera();
        _isPanning = false;
    }

    private void Turn(float notches, Vector2 mouse)
    {
        var steps = Maths.RoundToInt((_spareNotches + notches) / NotchesPerStep);
        _spareNotches += notches - steps * NotchesPerStep;
        _stepsLeft += steps;
        _zoomPoint = mouse;
    }

    private void Zoom()
    {
        var isHeld = cameraService.IsProcessMove;
        if (!isHeld)
            cameraService.StartMoveCamera(_zoomPoint);

        var direction = Math.Sign(_stepsLeft);
        var steps = Maths.CeilToInt(Math.Abs(_stepsLeft) * SharePerFrame);
        _stepsLeft -= direction * steps;
        for (var step = 0; step < steps; step++)
            cameraService.CameraZoom(-direction * NotchesPerStep * ZoomPerNotch);

        cameraService.MoveCamera(isHeld ? stage.Input.MousePosition ?? _zoomPoint : _zoomPoint);
        if (!isHeld)
            cameraService.StopMoveCamera();
    }
}
