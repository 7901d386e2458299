/*
 * On a water tile, looks for one side tile of a type that water spills on, wakes it and tries to
 * place water there.
 */
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Water;

/// <summary>Water fills a dry bed beside it, or washes out acid.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 260)]
public sealed class WaterSpillsSystem(
    IMapService mapService,
    IWaterService waterService,
    IMapEntityHolder tiles,
    ITimeProvider timeProvider,
    ITileLayersDatabase layers) : AAwakeTileSystem(tiles, timeProvider)
{
    protected override void ProcessEntity(MapEntity tile)
    {
        if (!tile.tileType.IsIn(layers.WaterLayers)
            || !Tiles.TryFindSide(tile, ConstantValues.Tiles.WATER_SPILLS_ON_TILES, out var target))
            return;

        target.SetSleep(false);
        // TryPlaceWater goes first; acid turns to shallow water only when that has declined the
        // tile.
        if (!waterService.TryPlaceWater(target) && target.tileType == ETileType.Acid)
            mapService.UpdateTileType(target, ETileType.ShallowWater);
    }
}
