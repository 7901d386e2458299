namespace Ecs.Map.Systems.Environment;

/// <summary>Copies an awake tile of a liquid onto the first side neighbour that takes it.</summary>
public abstract class ASpillSystem(IMapService mapService, IMapEntityHolder tiles, ITimeProvider timeProvider)
    : AAwakeTileSystem(tiles, timeProvider)
{
    protected abstract ETileType SpillTileType { get; }
    protected abstract ETileType[] SpillsOnTileTypes { get; }

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType != SpillTileType || !Tiles.TryFindSide(tile, TileMasks.Of(SpillsOnTileTypes), out var target))
            return;

        mapService.UpdateTileType(target, SpillTileType);
        target.SetSleep(false);
    }
}
