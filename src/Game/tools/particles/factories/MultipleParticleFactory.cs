/*
 * Adds a particle type to the growing pool of its base class, so that a strategy can find the pool
 * by that type.
 */
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

/// <summary>For effects that need a view for each play.</summary>
public sealed class MultipleParticleFactory(
    SceneTree scenes, EParticleEffectType particleType, Template<AParticleView> template, int initialSize)
    : APooledFactory<AParticleView>(scenes, template, initialSize), IParticlePool
{
    public EParticleEffectType ParticleType => particleType;

    /// <summary>
    /// Ends up in the name of the pool's parent object, for example [Pool] Dust.
    /// </summary>
    protected override string Name => particleType.ToString();
}
