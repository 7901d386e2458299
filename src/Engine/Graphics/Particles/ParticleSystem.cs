/*
 * Keeps each particle as the values it was born with, and works out its place, frame, size and
 * colour from its age when it is drawn. Playing emits the burst at once, after which each update
 * drops the dead, emits what the rate has earned and decides whether emission goes on. Both ways
 * of emitting pass through the emitter's shape to the public method that adds a particle, where
 * the limit is kept. Living particles still read the system's velocity and settings, so a change
 * of velocity moves them too.
 */
using System.Runtime.InteropServices;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Graphics.Particles;

/// <summary>
/// Sprites that are born, fly and die in world space. A particle's place follows from its age, so nothing is stepped, a thrown
/// one lands exactly where it was aimed, and a system that nobody draws costs next to nothing.
/// </summary>
public sealed class ParticleSystem : Renderer, IUpdatable
{
    public const float Gravity = -9.81f;

    private readonly List<Particle> _particles = [];
    private readonly Gradient _colors;
    private float _emitsUntil;
    /// <summary>
    /// The fraction of a particle earned but not yet emitted, carried from one update to the next;
    /// neither stopping nor playing resets it.
    /// </summary>
    private float _owedParticles;

    public ParticleSystem(ParticleSettings settings)
    {
        // Rate, shape scale and velocity are copied, so that one system can change them without
        // touching settings that others may share.
        Settings = settings;
        (Rate, ShapeScale, Velocity) = (settings.Rate, settings.ShapeScale, settings.Velocity);
        (SortingLayer, SortingOrder) = (settings.SortingLayer, settings.SortingOrder);
        _colors = new Gradient(settings.ColorOverLife);
    }

    public ParticleSettings Settings { get; }
    public float Duration => Settings.Duration;

    /// <inheritdoc cref="ParticleSettings.Rate"/>
    public float Rate { get; set; }

    /// <inheritdoc cref="ParticleSettings.ShapeScale"/>
    public Vector2 ShapeScale { get; set; }

    /// <inheritdoc cref="ParticleSettings.Velocity"/>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether it is emitting. Particles live on after that.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view into the list's own storage, to be read before anything is emitted or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>
    /// Draws a new number at each read, so two reads in one expression differ.
    /// </summary>
    private float Chance => Stage.DisplayRandom.Generator.Value;

    private float Now => Stage.Clock.Time;

    /// <summary>Does nothing while it is playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, _emitsUntil) = (true, Now + Duration);
        for (var i = 0; i < Settings.Burst; i++)
            EmitFromShape();
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    /// <summary>Adds one particle at a world position; what is not given comes from the settings.</summary>
    public void Emit(Vector2 position, float? lifetime = null, Vector2? velocity = null)
    {
        if (_particles.Count < Settings.MaxParticles)
        {
            _particles.Add(new Particle(
                position,
                velocity ?? RandomDirection() * Pick(Settings.Speed),
                Now,
                lifetime ?? Pick(Settings.Lifetime),
                Pick(Settings.Size),
                Stage.DisplayRandom.Generator.Range(0, Settings.Frames.Count)));
        }
    }

    public Vector2 PositionOf(in Particle particle)
    {
        var age = Now - particle.BornAt;
        // With a gravity scale of 1, a particle aged 2 seconds has fallen 9.81 * 4 / 2 = 19.62
        // units.
        var fall = new Vector2(0f, Gravity * Settings.GravityScale * age * age / 2f);
        return particle.Origin + (particle.Velocity + Velocity) * age + fall;
    }

    public void Update()
    {
        // Runs even when emission has ended, so that the last particles still die, and before
        // emitting, so that the dead free room under the limit.
        if (_particles.Count > 0)
            RemoveDead();
        if (!IsPlaying)
            return;

        // At a rate of 50 and a step of 0.03 seconds, 1.5 are owed: one is emitted and 0.5 stays.
        // Particles refused at the limit are paid off too, so no backlog builds up.
        for (_owedParticles += Rate * Stage.Clock.DeltaTime; _owedParticles >= 1f; _owedParticles--)
            EmitFromShape();
        IsPlaying = Settings.Loops || Now < _emitsUntil;
    }

    protected internal override bool Overlaps(Rect view) => _particles.Count > 0;

    protected internal override void Draw(in WorldPainter painter)
    {
        foreach (ref readonly var particle in Particles)
        {
            var age = Now - particle.BornAt;
            var progress = Maths.InverseLerp(0f, particle.Lifetime, age);
            var frames = Settings.Frames;
            // At a progress of 1 the product equals the frame count, hence the cap. A loop starts
            // from the particle's own frame: 3 of 4 frames, aged 0.25 seconds at 10 a second,
            // shows (3 + 2) % 4 = 1.
            var frame = Settings.FrameMode switch
            {
                ParticleFrameMode.OverLife => Math.Min((int)(progress * frames.Count), frames.Count - 1),
                ParticleFrameMode.Loop => (particle.Frame + (int)(age * Settings.FramesPerSecond)) % frames.Count,
                _ => particle.Frame,
            };

            var toWorld = Matrix3x2.CreateScale(particle.Size * SizeAt(progress)) with { Translation = PositionOf(particle) };
            painter.Sprite(frames[frame], toWorld, _colors.Evaluate(progress));
        }
    }

    private float Pick(FloatRange range) => float.Lerp(range.Min, range.Max, Chance);

    private Vector2 RandomDirection() => Vector2.UnitX.Rotated(Chance * 360f);

    private void EmitFromShape()
    {
        // Shared by offset and velocity, which is what sends a circle's particles outwards.
        var direction = RandomDirection();
        // The square root spreads particles evenly over the disc: a quarter of them fall within
        // half the radius, which holds a quarter of the area.
        var offset = Settings.Shape switch
        {
            EmitterShape.Box => new Vector2(Chance - 0.5f, Chance - 0.5f),
            EmitterShape.Circle => direction * MathF.Sqrt(Chance),
            _ => Vector2.Zero,
        };
        Emit(Object.Position.Xy() + offset * ShapeScale, velocity: direction * Pick(Settings.Speed));
    }

    private void RemoveDead()
    {
        // Moves the living forward in place, keeping their order; the write index never passes the
        // one being read, so nothing unread is overwritten.
        var (now, living) = (Now, 0);
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (var particle in particles)
        {
            if (now < particle.BornAt + particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private float SizeAt(float progress)
    {
        var sizes = Settings.SizeOverLife;
        var place = progress * (sizes.Length - 1);
        var index = (int)place;
        return float.Lerp(sizes[index], sizes[Math.Min(index + 1, sizes.Length - 1)], place - index);
    }
}

public readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float BornAt, float Lifetime, float Size, int Frame);
