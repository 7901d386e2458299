/*
 * Lends playable views for one particle system type; the base class does the pooling, and this
 * adds the type by which the pool is told from others.
 */
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

public interface IParticleSystemPool : IFactory<APlayableParticleView>
{
    EParticleSystemType ParticleSystemType { get; }
}

public sealed class ParticleSystemFactory(
    SceneTree scenes, EParticleSystemType systemType, Template<APlayableParticleView> template, int initialSize)
    : APooledFactory<APlayableParticleView>(scenes, template, initialSize), IParticleSystemPool
{
    public EParticleSystemType ParticleSystemType => systemType;

    /// <summary>
    /// Labels the parent object that groups this pool's views in the scene.
    /// </summary>
    protected override string Name => systemType.ToString();
}
