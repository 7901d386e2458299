/*
 * Holds the name styles read from JSON, sorted by type so that a style's place in the array equals
 * its enum number. The constructor checks this, and GetSettings then indexes without searching.
 */
using Islewright.Engine.Storage;

namespace Islewright.Units.Names;

public interface INameGeneratorSettingsDatabase
{
    NameGeneratorSettingsVo GetSettings(ENameConfig type);
    NameGeneratorSettingsVo[] GetConfigs();
}

public sealed class NameGeneratorSettingsDatabase : INameGeneratorSettingsDatabase
{
    private const string File = "config/name-styles.json";

    private readonly NameGeneratorSettingsVo[] _configs;

    public NameGeneratorSettingsDatabase(IEnumerable<NameGeneratorSettingsVo> configs)
    {
        _configs = [.. configs.OrderBy(config => config.Type)];

        // A missing or doubled record would shift those after it, and GetSettings would hand out
        // another style's syllables, so loading throws instead.
        foreach (var type in Enum.GetValues<ENameConfig>())
        {
            if (_configs.Count(config => config.Type == type) != 1)
                throw new ContentException(File, type.ToString(), "needs exactly one record");
        }
    }

    public static NameGeneratorSettingsDatabase Load(ContentLibrary content) =>
        new(content.Read<NameGeneratorSettingsVo[]>(File));

    public NameGeneratorSettingsVo GetSettings(ENameConfig type) => _configs[(int)type];

    public NameGeneratorSettingsVo[] GetConfigs() => _configs;
}
