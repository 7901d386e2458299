/*
 * Holds the limits and speed of the camera zoom, read from a JSON file, and takes the scroll
 * sensitivity for a view size from a curve.
 */
using Islewright.Engine.Storage;

namespace Islewright.World.Cameras;

public interface ICameraSettingDatabase
{
    float MinCameraSize { get; }
    float MaxCameraSize { get; }
    float CameraScalingSpeed { get; }

    float GetScrollSensitivity(float size);
}

public sealed record CameraSettingDatabase(
    float MinCameraSize, float MaxCameraSize, float CameraScalingSpeed, Curve ScrollSensitivityCurve) : ICameraSettingDatabase
{
    private const string File = "config/camera.json";

    public static CameraSettingDatabase Load(ContentLibrary content)
    {
        var settings = content.Read<CameraSettingDatabase>(File);
        // Equal limits pass. CameraService clamps between the two with Math.Clamp, which throws
        // when the minimum is above the maximum, so such a file is rejected at loading.
        return settings.MinCameraSize <= settings.MaxCameraSize
            ? settings
            : throw new ContentException(File, "minCameraSize", "it is above maxCameraSize");
    }

    public float GetScrollSensitivity(float size) => ScrollSensitivityCurve.Evaluate(size);
}
