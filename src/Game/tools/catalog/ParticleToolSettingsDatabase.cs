using Islewright.Engine.Storage;

namespace Islewright.Tools.Catalog;

/// <param name="Interruption">Seconds between two actions of a held stroke.</param>
/// <param name="Chances">By brush size: the random actions per brush tile. Empty for a tool that acts on every tile.</param>
public sealed record ParticleToolVo(EToolType ToolType, float Interruption, IReadOnlyList<float> Chances);

public interface IParticleToolSettingsDatabase
{
    float GetChance(EToolType type, int size);

    float GetInterruption(EToolType type);

    ParticleToolVo GetSettings(EToolType type);
}

public sealed class ParticleToolSettingsDatabase(IReadOnlyList<ParticleToolVo> toolSettings)
    : KeyedTable<EToolType, ParticleToolVo>(toolSettings, record => record.ToolType), IParticleToolSettingsDatabase
{
    public static ParticleToolSettingsDatabase Load(ContentLibrary content) =>
        new(content.Read<ParticleToolVo[]>("config/tool-pacing.json"));

    public float GetChance(EToolType type, int size) => GetSettings(type).Chances[size];

    public float GetInterruption(EToolType type) => GetSettings(type).Interruption;

    public ParticleToolVo GetSettings(EToolType type) => this[type];
}
