/*
 * Puts a water tile to sleep once no side tile is of a type in WATER_SPILLS_ON_TILES, the same
 * list that WaterSpillsSystem searches.
 */
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Water;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 280)]
public sealed class WaterTileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider, ITileLayersDatabase layers)
    : AAwakeTileSystem(tiles, timeProvider)
{
    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType.IsIn(layers.WaterLayers) && !Tiles.TryFindSide(tile, ConstantValues.Tiles.WATER_SPILLS_ON_TILES, out _))
            tile.SetSleep(true);
    }
}
