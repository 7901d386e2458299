using Islewright.Engine.Scenes;

namespace Islewright.Engine.Audio;

/// <summary>The ear for positional sources.</summary>
/// <param name="reach">How far from it the world is in view, and so heard at full strength.</param>
public sealed class AudioListener(Func<float> reach) : Behaviour
{
    private const float WidestPan = 0.6f;

    internal (float Gain, float Pan) Hear(Vector3 position)
    {
        var offset = (position - Object.Position).Xy() / reach();

        // Out of view a sound fades with the fourth power of its distance, so that a far battle is not heard.
        var squared = offset.LengthSquared();
        return (Gain: 1f / MathF.Max(1f, squared * squared), Pan: Math.Clamp(offset.X, -1f, 1f) * WidestPan);
    }

    protected override void OnEnable() => Stage.Speakers.Listener = this;

    protected override void OnDisable() => Stage.Speakers.Listener = null;
}
