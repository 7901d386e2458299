using Islewright.Engine.Storage;

namespace Islewright.Tools.Particles.Config;

/// <param name="MinLifetime">Seconds of fall, at least.</param>
/// <param name="MaxLifetime">Seconds of fall, at most.</param>
/// <param name="Speed">Vertical, in world units a second, so negative.</param>
public sealed record DropParticleSettings(EParticleEffectType Type, float MinLifetime, float MaxLifetime, float Speed);

public interface IDropParticleSettingsDatabase
{
    DropParticleSettings? GetSettings(EParticleEffectType type);
}

public sealed class DropParticlesSettingsDatabase(IReadOnlyList<DropParticleSettings> settings) : IDropParticleSettingsDatabase
{
    public const string File = "config/particle-drops.json";

    public static DropParticlesSettingsDatabase Load(ContentLibrary content) => new(content.Read<DropParticleSettings[]>(File));

    public DropParticleSettings? GetSettings(EParticleEffectType type) => settings.FirstOrDefault(record => record.Type == type);
}
