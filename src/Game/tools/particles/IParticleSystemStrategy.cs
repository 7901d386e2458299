/*
 * Pairs a system type with the view ParticleService returns for it.
 */
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles;

public interface IParticleSystemStrategy
{
    EParticleSystemType Type { get; }

    APlayableParticleSystemView ParticleView { get; }
}
