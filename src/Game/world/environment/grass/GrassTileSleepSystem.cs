using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Grass;

/// <summary>Grass sleeps when it has nothing left to cover. Beside a scar it waits awake for the scar to heal.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 300)]
public sealed class GrassTileSleepSystem(IMapEntityHolder tiles, ITimeProvider timeProvider, ITileLayersDatabase layers)
    : AAwakeTileSystem(tiles, timeProvider)
{
    protected override void ProcessEntity(MapEntity tile)
    {
        if (!tile.tileType.IsIn(layers.GrassLayers))
            return;

        foreach (var neighbour in Tiles.SidesOf(tile.tilePosition))
        {
            if (neighbour.hasBurnt || neighbour.tileType.IsIn(layers.GrassGroundLayers))
                return;
        }

        tile.SetSleep(true);
    }
}
