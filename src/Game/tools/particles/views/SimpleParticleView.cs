using Islewright.Engine.Graphics;

namespace Islewright.Tools.Particles.Views;

public abstract class APlayableParticleSystemView : APlayableParticleView
{
    public abstract ParticleSystem ParticleSystem { get; }

    /// <summary>A particle system draws itself.</summary>
    public Renderer ParticleSystemRenderer => ParticleSystem;
}

/// <summary>A particle system that runs from <see cref="Play"/> until its user stops it.</summary>
public sealed class SimpleParticleView(ParticleSystem particleSystem) : APlayableParticleSystemView
{
    public override ParticleSystem ParticleSystem => particleSystem;

    public override void Play() => particleSystem.Play();

    public override void Stop() => particleSystem.Stop();
}
