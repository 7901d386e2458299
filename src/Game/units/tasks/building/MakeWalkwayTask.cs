using Islewright.Settlements.Core.Walkways;
using Islewright.Units.Cooldowns;
using Islewright.World.Terrain;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class MakeWalkwayTask(
    ICooldownService cooldowns,
    IMap map,
    IMapService mapService,
    ITileLayersService layers,
    SettlementContext settlements,
    ISettlementWalkwayService walkways) : ASettlementTileWorkTask(cooldowns, map, mapService, settlements)
{
    public override string Name => "make walkway";

    protected override ETileType Result => ETileType.Road;

    protected override bool Admits(SettlementEntity settlement, MapEntity tile)
    {
        // Also a cell that cannot be paved is done with, or its walkway would never be finished.
        walkways.CompleteWalkwayCell(settlement, tile.tilePosition);
        return layers.IsAllowForWalkway(tile.tileType);
    }
}
