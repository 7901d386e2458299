/*
 * Spreads one liquid by at most one tile in each visit. The base class hands over awake tiles
 * slice by slice, and a subclass names the liquid and the types it may cover.
 */
namespace Ecs.Map.Systems.Environment;

/// <summary>Copies an awake tile of a liquid onto the first side neighbour that takes it.</summary>
public abstract class ASpillSystem(IMapService mapService, IMapEntityHolder tiles, ITimeProvider timeProvider)
    : AAwakeTileSystem(tiles, timeProvider)
{
    protected abstract ETileType SpillTileType { get; }
    protected abstract ETileType[] SpillsOnTileTypes { get; }

    private int SpillOnTiles => TileMasks.Of(SpillsOnTileTypes);

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType != SpillTileType || !IsCanSpill(tile, out var target))
            return;

        mapService.UpdateTileType(target, SpillTileType);
        // Sleeping tiles are not visited, so the new one is woken to spill on in its turn.
        target.SetSleep(false);
    }

    private bool IsCanSpill(MapEntity tile, out MapEntity target) => Tiles.TryFindSide(tile, SpillOnTiles, out target);
}
