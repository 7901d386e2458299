using Islewright.Engine.Graphics.Particles;

namespace Islewright.Tools.Particles.Views;

/// <summary>A particle system that runs from <see cref="Play"/> until its user stops it.</summary>
public sealed class SimpleParticleView(ParticleSystem particleSystem) : APlayableParticleSystemView
{
    public override ParticleSystem ParticleSystem => particleSystem;

    public override void Play() => particleSystem.Play();

    public override void Stop() => particleSystem.Stop();
}
