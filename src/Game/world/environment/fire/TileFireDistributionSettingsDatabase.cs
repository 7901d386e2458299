using Islewright.Engine.Storage;

namespace Db.Tiles;

/// <summary>How one type of tile burns.</summary>
/// <param name="IsCanDistribute">Whether it lights its neighbours.</param>
/// <param name="IsDestroyable">Whether a full scar burns it one layer down.</param>
/// <param name="FireDistributionThreshold">The weakest neighbouring fire that lights it.</param>
/// <param name="FireGoesOut">The fire used up in each turn.</param>
/// <param name="FireBurningCoeff">The scar left by each unit of that fire.</param>
public sealed record TileFireDistributionSettingVo(
    ETileType TileType,
    bool IsCanDistribute = false,
    bool IsDestroyable = false,
    int FireDistributionThreshold = 0,
    int FireGoesOut = 0,
    float FireBurningCoeff = 0f);

public interface ITileFireDistributionSettingsDatabase
{
    TileFireDistributionSettingVo Get(ETileType type);
}

public sealed class TileFireDistributionSettingsDatabase(TileFireDistributionSettingVo[] settings)
    : KeyedTable<ETileType, TileFireDistributionSettingVo>(settings), ITileFireDistributionSettingsDatabase
{
    public static TileFireDistributionSettingsDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/tile-fire.json", entry => entry.TileType));

    public TileFireDistributionSettingVo Get(ETileType type) => this[type];
}
