/*
 * Reads the settings record of each unit type from JSON and serves it by type. UnitTable has
 * already refused a missing record when Load checks the values, so the loop there can read every
 * type.
 */
using Islewright.Engine.Storage;

namespace Islewright.Units.Config;

public interface IAnimalSettingsDatabase
{
    UnitSettingVo Get(EObjectType type);
}

public sealed class AnimalSettingsDatabase(UnitTable<UnitSettingVo> settings) : IAnimalSettingsDatabase
{
    private const string File = "config/unit-settings.json";

    public static AnimalSettingsDatabase Load(ContentLibrary content)
    {
        var settings = UnitTable<UnitSettingVo>.Read(content, File);
        foreach (var type in UnitTypes.All)
        {
            // Zero is refused along with negatives, and the first bad value ends the load.
            if (settings[type].Hungry <= 0)
                throw new ContentException(File, $"{type}.hungry", "must be positive");
            if (settings[type].Health <= 0)
                throw new ContentException(File, $"{type}.health", "must be positive");
        }

        return new AnimalSettingsDatabase(settings);
    }

    public UnitSettingVo Get(EObjectType type) => settings[type];
}
