using Islewright.Engine.Storage;

namespace Islewright.Tools.Particles.Config;

/// <param name="Radius">How far from its start a particle may land.</param>
/// <param name="MinLifetime">Seconds of flight, at least.</param>
/// <param name="MaxLifetime">Seconds of flight, at most.</param>
public sealed record BallisticParticleVo(EParticleEffectType ParticleType, float Radius, float MinLifetime, float MaxLifetime);

public interface IBallisticParticleSettingsDatabase
{
    BallisticParticleVo GetSettings(EParticleEffectType type);
}

public sealed class BallisticParticleSettingsDatabase(IReadOnlyList<BallisticParticleVo> settings)
    : KeyedTable<EParticleEffectType, BallisticParticleVo>(settings, record => record.ParticleType),
        IBallisticParticleSettingsDatabase
{
    public static BallisticParticleSettingsDatabase Load(ContentLibrary content) =>
        new(content.Read<BallisticParticleVo[]>("config/particle-throws.json"));

    public BallisticParticleVo GetSettings(EParticleEffectType type) => this[type];
}
