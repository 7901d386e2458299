namespace Islewright.World.Generation.Systems;

/// <summary>Draws every tile of a new or loaded world.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 130)]
public sealed class TileInitializeSystem(IMapService mapService) : IInitializeSystem
{
    public void Initialize() => mapService.ConfigureAllTiles();
}
