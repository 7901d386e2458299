using Islewright.World.Terrain;

namespace Ecs.Map.Systems;

/// <summary>
/// Wakes the liquids and grass beside changed tiles, and lets a changed tile that no rule acts on any more sleep:
/// lava that has cooled into a hill, water that froze. A great change is worked off a tenth in each frame.
/// </summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 210)]
public sealed class TileAwakeningSystem(IMap map, IMapEntityHolder tiles, ITileLayersDatabase layers)
    : IInitializeSystem, IExecuteSystem, IDisposeSystem
{
    private const int MIN_ITERATIONS = 16;
    private const float FramesToSpreadOver = 10f;
    private const int InitialCapacity = 1024;

    private readonly Queue<Vector2Short> _replacedTiles = new();

    public void Initialize()
    {
        _replacedTiles.EnsureCapacity(InitialCapacity);

        // The queue is not saved, and older games kept such tiles awake for good, so a loaded world may hold some.
        foreach (var position in map.NotSleeps.GetGroupArray())
            SleepUnlessActive(tiles.GetEntity(position));
    }

    public void Execute()
    {
        var share = Math.Max(Maths.RoundToInt(_replacedTiles.Count / FramesToSpreadOver), MIN_ITERATIONS);
        while (share-- > 0 && _replacedTiles.TryDequeue(out var changed))
        {
            WakeAround(changed);
            SleepUnlessActive(tiles.GetEntity(changed));
        }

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

    private void SleepUnlessActive(MapEntity tile)
    {
        if (!tile.tileType.IsIn(layers.ActiveLayers))
            tile.SetSleep(true);
    }
}
