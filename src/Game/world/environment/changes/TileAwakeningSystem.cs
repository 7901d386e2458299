using Islewright.World.Terrain;

namespace Ecs.Map.Systems;

/// <summary>Wakes the liquids and grass beside changed tiles. A great change is worked off a tenth in each frame.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 210)]
public sealed class TileAwakeningSystem(IMap map, IMapEntityHolder tiles, ITileLayersDatabase layers)
    : IInitializeSystem, IExecuteSystem, IDisposeSystem
{
    private const int MIN_ITERATIONS = 16;
    private const float FramesToSpreadOver = 10f;
    private const int InitialCapacity = 1024;

    private readonly Queue<Vector2Short> _replacedTiles = new();

    public void Initialize() => _replacedTiles.EnsureCapacity(InitialCapacity);

    public void Execute()
    {
        var share = Math.Max(Maths.RoundToInt(_replacedTiles.Count / FramesToSpreadOver), MIN_ITERATIONS);
        while (share-- > 0 && _replacedTiles.TryDequeue(out var changed))
            WakeAround(changed);

        foreach (var position in map.TileTypes.Replaced.Keys)
            _replacedTiles.Enqueue(position);
    }

    public void Dispose() => _replacedTiles.Clear();

    private void WakeAround(Vector2Short position)
    {
        foreach (var neighbour in tiles.SidesOf(position))
        {
            if (neighbour.tileType.IsIn(layers.ActiveLayers))
                neighbour.SetSleep(false);
        }
    }
}
