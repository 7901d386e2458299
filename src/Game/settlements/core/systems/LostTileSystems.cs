using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Walkways;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Core.Systems;

/// <summary>
/// Tells every settlement of each tile that was of <paramref name="type"/> and has changed earlier in this frame.
/// </summary>
public abstract class ALostTileSystem(IMap map, SettlementContext settlements, ETileType type) : IExecuteSystem
{
    private readonly Group<SettlementEntity> _settlements = settlements.GetGroup(SettlementMatcher.Uid);

    public void Execute()
    {
        foreach (var (position, change) in map.TileTypes.Replaced)
        {
            if (change.Last != type)
                continue;

            foreach (var settlement in _settlements)
                OnLost(settlement, new MapEntity(position, map));
        }
    }

    protected abstract void OnLost(SettlementEntity settlement, MapEntity tile);
}

/// <summary>Has a lost garden bed dug again.</summary>
public sealed class UpdateGardenBedSystem(IMap map, SettlementContext settlements, IGardenBedSettlementService gardenBeds)
    : ALostTileSystem(map, settlements, ETileType.GardenBed)
{
    protected override void OnLost(SettlementEntity settlement, MapEntity tile) =>
        gardenBeds.ClearSingleTile(settlement, tile.tilePosition);
}

/// <summary>Has a lost piece of road made again, where the ground still allows it.</summary>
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
