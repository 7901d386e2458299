using Core.Utils.Pool;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Water;

public sealed class WaterTileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider, ITileLayersDatabase layers)
    : AMapDataBlockSystem(timeProvider)
{
    protected override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetAwake();

    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType.IsIn(layers.WaterLayers) && !tiles.TryFindSide(tile, ConstantValues.Tiles.WATER_SPILLS_ON_TILES, out _))
            tile.SetSleep(true);
    }
}
