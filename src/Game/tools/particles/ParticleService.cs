using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles;

/// <summary>Names a particle system that is handed out whole, not played by effect type. The game has none so far.</summary>
public enum EParticleSystemType;

public interface IParticleSystemStrategy
{
    EParticleSystemType Type { get; }

    APlayableParticleSystemView ParticleView { get; }
}

public interface IParticleService
{
    APlayableParticleSystemView Get(EParticleSystemType systemType);
}

public sealed class ParticleService(IReadOnlyList<IParticleSystemStrategy> strategies) : IParticleService
{
    public APlayableParticleSystemView Get(EParticleSystemType systemType) =>
        strategies.FirstOrDefault(strategy => strategy.Type == systemType)?.ParticleView
        ?? throw new KeyNotFoundException($"[{nameof(ParticleService)}] No strategy for particle {systemType}");
}
