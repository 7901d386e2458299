/*
 * Hands tiles that stopped being garden bed, as found by ALostTileSystem, to the garden bed
 * service.
 */
using Islewright.Settlements.Core.Gardens;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Has a lost garden bed dug again.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 650)]
public sealed class UpdateGardenBedSystem(IMap map, SettlementContext settlements, IGardenBedSettlementService gardenBeds)
    : ALostTileSystem(map, settlements, ETileType.GardenBed)
{
    /// <summary>
    /// Called for every settlement, so ClearSingleTile also receives tiles of other settlements'
    /// fields.
    /// </summary>
    protected override void OnLost(SettlementEntity settlement, MapEntity tile) =>
        gardenBeds.ClearSingleTile(settlement, tile.tilePosition);
}
