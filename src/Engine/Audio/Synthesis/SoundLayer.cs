namespace Islewright.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>Single ticks at random, as many a second as the pitch says.</summary>
    Crackle,
}

/// <summary>One oscillator with its filters. An array is a curve whose points are spread evenly over the note.</summary>
public sealed record SoundLayer
{
    public required Wave Wave { get; init; }
    public float At { get; init; }

    /// <summary>Of one note; by default to the end of the sound.</summary>
    public float? Length { get; init; }

    public float[] Pitch { get; init; } = [440f];
    public float[] Volume { get; init; } = [1f];

    /// <summary>An exponential fade on top of the volume curve: 5 ends at about a hundredth.</summary>
    public float Decay { get; init; }

    public float[]? LowPass { get; init; }
    public float[]? HighPass { get; init; }

    /// <summary>Resonances that turn a buzz into a voice, each a curve.</summary>
    public float[][] Formants { get; init; } = [];

    /// <summary>Rate, and depth as a share of the pitch.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate, and depth as a share of the volume.</summary>
    public Vector2 Tremolo { get; init; }

    public int Notes { get; init; } = 1;

    /// <summary>From the start of one note to the next.</summary>
    public float Every { get; init; }

    /// <summary>How much the notes differ at random in start, pitch and volume, from 0 to 1.</summary>
    public float Scatter { get; init; }

    /// <summary>Whether it sounds as one note from the start of the sound to its end, rather than in notes that come and go.</summary>
    public bool IsHeld => Notes == 1 && At == 0f && Length is null;
}
