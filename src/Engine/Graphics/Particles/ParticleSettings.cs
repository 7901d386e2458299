using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;

namespace Islewright.Engine.Graphics.Particles;

/// <summary>The look and motion of a particle system, in world units and seconds. Content can hold it as it is.</summary>
public sealed record ParticleSettings
{
    public required SpriteFrames Frames { get; init; }
    public ParticleFrameMode FrameMode { get; init; }

    /// <summary>For <see cref="ParticleFrameMode.Loop"/>.</summary>
    public float FramesPerSecond { get; init; } = 10f;

    /// <summary>How long the system emits after it is played, unless it loops.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 4000;
    public EmitterShape Shape { get; init; }

    /// <summary>A box's width and height, or a circle's two radii.</summary>
    public Vector2 ShapeScale { get; init; } = Vector2.One;

    public FloatRange Lifetime { get; init; } = new(1f, 1f);

    /// <summary>At birth, in a random direction; out of a circle, away from its centre.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>1 shows a sprite as it was drawn.</summary>
    public FloatRange Size { get; init; } = new(1f, 1f);

    /// <summary>Added to every particle's own velocity throughout its life.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>The share of <see cref="ParticleSystem.Gravity"/> that acts.</summary>
    public float GravityScale { get; init; }

    /// <summary>Spaced evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1f];

    public SortingLayer SortingLayer { get; init; } = SortingLayer.Particles;
    public int SortingOrder { get; init; }
}

public enum ParticleFrameMode
{
    OverLife,
    Loop,
    Random,
}

public enum EmitterShape
{
    Point,
    Box,
    Circle,
}

/// <summary>Content writes it as [min, max].</summary>
public readonly record struct FloatRange(float Min, float Max);
