namespace Islewright.World.Cameras;

public sealed class CameraService(IMap map, ISceneCamera camera, ICameraSettingDatabase settings) : ICameraService
{
    private Vector3 _startMovePoint;

    public bool IsProcessMove { get; private set; }

    public void StartMoveCamera(Vector2 screenPoint)
    {
        IsProcessMove = true;
        _startMovePoint = camera.ScreenToWordPoint(screenPoint.WithZ());
    }

    public void MoveCamera(Vector2 screenPoint)
    {
        camera.Translate((camera.ScreenToWordPoint(screenPoint.WithZ()) - _startMovePoint).Xy());
        camera.Position = Vector2.Clamp(camera.Position, map.Rect.Min, map.Rect.Max);
    }

    public void StopMoveCamera() => IsProcessMove = false;

    /// <summary>
    /// Zooms out by a factor and in by its inverse, so that a wheel turned back, or a pinch closed as far as it was spread,
    /// gives the size it started from. The shipped sensitivity is in proportion to the size, which makes the factor of a
    /// velocity the same at every size.
    /// </summary>
    public void CameraZoom(float velocity)
    {
        var size = camera.Size;
        var factor = 1f + settings.CameraScalingSpeed * MathF.Abs(velocity) * settings.GetScrollSensitivity(size) / size;
        camera.Size = Math.Clamp(velocity > 0f ? size * factor : size / factor, settings.MinCameraSize, settings.MaxCameraSize);
    }
}
