/*
 * Loads the occupied and claimed rectangles of each building type from config/settlement-grid.json
 * and serves them by type. They must be relative to the building's tile, since
 * SettlementGridService moves them by its position.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Buildings;

namespace Islewright.Settlements.Core.Territory;

/// <summary>The zone of a building type, relative to the building's tile.</summary>
public sealed record GridSettingsVo(EObjectType Type, RectPoints OccupiedArea, RectPoints SettlementArea);

public interface ISettlementGridSettingsDatabase
{
    GridSettingsVo Get(EObjectType type);
}

public sealed class SettlementGridSettingsDatabase(GridSettingsVo[] settings)
    : KeyedTable<EObjectType, GridSettingsVo>(settings, BuildingTypes.Houses), ISettlementGridSettingsDatabase
{
    public static SettlementGridSettingsDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/settlement-grid.json", entry => entry.Type, BuildingTypes.Houses));

    /// <summary>
    /// The lookup is left to KeyedTable's indexer.
    /// </summary>
    public GridSettingsVo Get(EObjectType type) => this[type];
}
