namespace Islewright.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first asked for, which a silent run never does.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1. Any thread may ask.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;
}
