namespace Islewright.Engine.Audio.Synthesis;

/// <summary>A sound as a sum of layers. Times are in seconds and frequencies in hertz.</summary>
public sealed record SoundRecipe
{
    public required float Length { get; init; }
    public required SoundLayer[] Layers { get; init; }

    /// <summary>The loudest sample, to which the sum is scaled.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Whether its end is blended into its start.</summary>
    public bool Loop { get; init; }

    /// <summary>One clip is made for each factor on the layers' pitches.</summary>
    public float[] Variants { get; init; } = [1f];
}
