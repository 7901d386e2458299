namespace Ecs.Map.Systems.Environment;

/// <summary>Puts a tile of a liquid to sleep once it has nowhere left to spill.</summary>
public abstract class ATileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : AAwakeTileSystem(tiles, timeProvider)
{
    protected abstract ETileType SpillTileType { get; }
    protected abstract ETileType[] SpillsOnTileTypes { get; }

    private int SpillOnTiles => TileMasks.Of(SpillsOnTileTypes);

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType == SpillTileType && !IsCanSpill(tile))
            tile.SetSleep(true);
    }

    private bool IsCanSpill(MapEntity tile) => Tiles.TryFindSide(tile, SpillOnTiles, out _);
}
