using Islewright.Engine.Tweening;

namespace Islewright.World.Cameras;

public interface ICameraShakeService
{
    /// <summary>Takes the place of a shake that is still running.</summary>
    void Shake(float amplitude, float duration, int vibratio);
}

public sealed class CameraShakeService(ISceneCamera camera) : ICameraShakeService
{
    private Tween? _tween;

    public void Shake(float amplitude, float duration, int vibratio)
    {
        var shaken = camera.ShakeTransform;
        if (_tween is { IsActive: true })
        {
            _tween.Kill();

            // Each shake swings about where the last one broke off, which a rain of bombs would carry ever farther.
            if (shaken.LocalPosition.LengthSquared() > 1f)
                shaken.LocalPosition /= 2f;
        }

        _tween = shaken.ShakePosition(new Vector3(amplitude, amplitude, 0f), duration, vibratio, randomness: 90f)
            .OnComplete(() => shaken.LocalPosition = Vector3.Zero);
    }
}
