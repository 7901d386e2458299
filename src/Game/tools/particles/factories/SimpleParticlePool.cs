using Core.Utils.Pool;
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

/// <summary>For particle views that their user moves and returns.</summary>
public sealed class SimpleParticlePool(
    Container container, Template<AParticleView> template, int capacity, EParticleEffectType particleType)
    : ATransformPool<AParticleView>(container, template, capacity), ISimpleParticlePool
{
    public EParticleEffectType ParticleType => particleType;
}
