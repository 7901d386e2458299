/*
 * Ties a transform pool of particle views to one effect type, leaving the storage to the base
 * class. The type property lets a user pick the right pool from several.
 */
using Core.Utils.Pool;
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

public interface ISimpleParticlePool : IPool<AParticleView>
{
    EParticleEffectType ParticleType { get; }
}

/// <summary>For particle views that their user moves and returns.</summary>
public sealed class SimpleParticlePool(
    Container container, Template<AParticleView> template, int capacity, EParticleEffectType particleType)
    : ATransformPool<AParticleView>(container, template, capacity), ISimpleParticlePool
{
    public EParticleEffectType ParticleType => particleType;
}
