using Core.Utils.Pool;

namespace Ecs.Map.Systems.Environment;

/// <summary>Puts a tile of a liquid to sleep once it has nowhere left to spill.</summary>
public abstract class ATileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : AMapDataBlockSystem(timeProvider)
{
    protected abstract ETileType SpillTileType { get; }
    protected abstract ETileType[] SpillsOnTileTypes { get; }

    protected override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetAwake();

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType == SpillTileType && !tiles.TryFindSide(tile, TileMasks.Of(SpillsOnTileTypes), out _))
            tile.SetSleep(true);
    }
}
