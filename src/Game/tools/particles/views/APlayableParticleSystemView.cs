/*
 * Extends a playable view with access to its particle system, both as the system and as the
 * renderer that it also is.
 */
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Tools.Particles.Views;

public abstract class APlayableParticleSystemView : APlayableParticleView
{
    public abstract ParticleSystem ParticleSystem { get; }

    /// <summary>A particle system draws itself.</summary>
    public Renderer ParticleSystemRenderer => ParticleSystem;
}
