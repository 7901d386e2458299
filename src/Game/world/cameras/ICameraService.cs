namespace Islewright.World.Cameras;

/// <summary>Pans and zooms the scene camera by points on the screen.</summary>
public interface ICameraService
{
    bool IsProcessMove { get; }

    /// <summary>Takes hold of the ground under the point.</summary>
    void StartMoveCamera(Vector2 screenPoint);

    /// <summary>Brings the held ground under the point, as far as the camera's centre stays over the map.</summary>
    void MoveCamera(Vector2 screenPoint);

    void StopMoveCamera();

    /// <summary>A negative velocity zooms in.</summary>
    void CameraZoom(float velocity);
}
