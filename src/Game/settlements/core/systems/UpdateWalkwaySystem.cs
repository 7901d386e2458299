using Islewright.Settlements.Core.Walkways;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Has a lost piece of road made again, where the ground still allows it.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 660)]
public sealed class UpdateWalkwaySystem(
    IMap map, SettlementContext settlements, ISettlementWalkwayService walkways, ITileLayersService tileLayers)
    : ALostTileSystem(map, settlements, ETileType.Road)
{
    protected override void OnLost(SettlementEntity settlement, MapEntity tile)
    {
        if (tileLayers.IsAllowForWalkway(tile.tileType))
            walkways.ReleaseWalkwayCell(settlement, tile.tilePosition);
    }
}
