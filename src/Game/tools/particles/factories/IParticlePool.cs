using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

/// <summary>Where a particle strategy gets the views of its type.</summary>
public interface IParticlePool : IFactory<AParticleView>
{
    EParticleEffectType ParticleType { get; }
}
