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

    public void CameraZoom(float velocity) => camera.Size = Math.Clamp(
        camera.Size + settings.CameraScalingSpeed * velocity * settings.GetScrollSensitivity(camera.Size),
        settings.MinCameraSize,
        settings.MaxCameraSize);
}
