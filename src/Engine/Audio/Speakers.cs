using Islewright.Engine.Scenes;

namespace Islewright.Engine.Audio;

/// <summary>A sound device, as a host provides it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; null when the device has no voice to spare.</summary>
    IVoice? Play(AudioClip clip, bool loop, float volume, float pan);
}

/// <summary>One clip while it sounds.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}

/// <summary>Where sources send their sound. Without an output the game runs silent and nothing else changes.</summary>
public sealed class Speakers
{
    public IAudioOutput? Output { get; set; }

    internal AudioListener? Listener { get; set; }
}

/// <summary>The ear for positional sources.</summary>
/// <param name="reach">How far from it the world is in view, and so heard at full strength.</param>
public sealed class AudioListener(Func<float> reach) : Behaviour
{
    private const float WidestPan = 0.6f;

    internal (float Gain, float Pan) Hear(Vector3 position)
    {
        var offset = (position - Object.Position).Xy() / reach();
        return (1f / MathF.Max(1f, offset.LengthSquared() * offset.LengthSquared()), Math.Clamp(offset.X, -1f, 1f) * WidestPan);
    }

    protected override void OnEnable() => Stage.Speakers.Listener = this;

    protected override void OnDisable() => Stage.Speakers.Listener = null;
}
