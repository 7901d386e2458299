/*
 * Turns a settlement tile into a garden bed; the base class does the work, and this class supplies
 * the resulting tile type and the test for tiles.
 */
using Islewright.Settlements.Core.Gardens;
using Islewright.Units.Cooldowns;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class MakeGardenBedTask(
    ICooldownService cooldowns,
    IMap map,
    IMapService mapService,
    SettlementContext settlements,
    IGardenBedSettlementService gardenBeds) : ASettlementTileWorkTask(cooldowns, map, mapService, settlements)
{
    public override string Name => "make garden bed";

    protected override ETileType Result => ETileType.GardenBed;

    /// <summary>
    /// The garden bed service decides by settlement and tile position.
    /// </summary>
    protected override bool Admits(SettlementEntity settlement, MapEntity tile) =>
        gardenBeds.IsValidTile(settlement, tile.tilePosition);
}
