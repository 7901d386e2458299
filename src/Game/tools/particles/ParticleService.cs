/*
 * Looks up a whole particle system by its type among the registered strategies.
 */
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles;

public interface IParticleService
{
    APlayableParticleSystemView Get(EParticleSystemType systemType);
}

public sealed class ParticleService(IReadOnlyList<IParticleSystemStrategy> strategies) : IParticleService
{
    /// <summary>
    /// The first match wins. A missing strategy and a strategy with a null view both end in the
    /// exception, so callers never get null.
    /// </summary>
    public APlayableParticleSystemView Get(EParticleSystemType systemType) =>
        strategies.FirstOrDefault(strategy => strategy.Type == systemType)?.ParticleView
        ?? throw new KeyNotFoundException($"[{nameof(ParticleService)}] No strategy for particle {systemType}");
}
