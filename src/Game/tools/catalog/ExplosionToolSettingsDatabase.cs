/*
 * Holds the blast radius of each bomb, read from content. Load checks the records before it builds
 * the table, so that a bad file stops the start and not a bomb in mid-play.
 * AExplosionBrushToolStrategy then looks up the radius by tool type as each bomb lands.
 */
using Islewright.Engine.Storage;

namespace Islewright.Tools.Catalog;

/// <param name="Radius">In tiles.</param>
public sealed record ExplosionToolSettingVo(EToolType ToolType, int Radius);

public interface IExplosionToolSettingsDatabase
{
    ExplosionToolSettingVo GetSettingVo(EToolType toolType);
}

public sealed class ExplosionToolSettingsDatabase(IReadOnlyList<ExplosionToolSettingVo> settingVos)
    : KeyedTable<EToolType, ExplosionToolSettingVo>(settingVos, record => record.ToolType), IExplosionToolSettingsDatabase
{
    private const string File = "config/bombs.json";

    public static ExplosionToolSettingsDatabase Load(ContentLibrary content)
    {
        var settings = content.Read<ExplosionToolSettingVo[]>(File);
        ContentChecks.RequireRecords(
            File, [EToolType.Grenade, EToolType.NapalmBomb, EToolType.MegaBomb], settings.Select(record => record.ToolType));
        // Finds the first record that breaks the rule: with radii of 3, 0 and 5 the exception
        // names the tool with 0.
        return settings.FirstOrDefault(record => record.Radius < 1) is { } dud
            ? throw new ContentException(File, dud.ToolType.ToString(), "the radius must be at least 1")
            : new ExplosionToolSettingsDatabase(settings);
    }

    public ExplosionToolSettingVo GetSettingVo(EToolType toolType) => this[toolType];
}
