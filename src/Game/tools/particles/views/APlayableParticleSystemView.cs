using Islewright.Engine.Graphics;

namespace Islewright.Tools.Particles.Views;

public abstract class APlayableParticleSystemView : APlayableParticleView
{
    public abstract ParticleSystem ParticleSystem { get; }

    /// <summary>A particle system draws itself.</summary>
    public Renderer ParticleSystemRenderer => ParticleSystem;
}
