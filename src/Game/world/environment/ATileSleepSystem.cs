namespace Ecs.Map.Systems.Environment;

/// <summary>Puts a tile of a liquid to sleep once it has nowhere left to spill.</summary>
public abstract class ATileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : AAwakeTileSystem(tiles, timeProvider)
{
    protected abstract ETileType SpillTileType { get; }
    protected abstract ETileType[] SpillsOnTileTypes { get; }

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType == SpillTileType && !Tiles.TryFindSide(tile, TileMasks.Of(SpillsOnTileTypes), out _))
            tile.SetSleep(true);
    }
}
