/*
 * Draws random cells around a unit until one is passable for its kind of movement. Both public
 * searches differ only in the job that draws the offset; TryFind gathers the unit's layers, the
 * terrain and a seed, and Run does the drawing.
 */
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Units.Config;
using Islewright.Units.Passability;

namespace Islewright.Units.Movement;

public sealed class MoveService(
    IMap map,
    IBuildingTileService buildingTiles,
    IAnimalSettingsDatabase settings,
    IMovingLayersDatabase movingLayers,
    IRandomProvider random) : IMoveService, IPrepareJob
{
    /// <summary>
    /// Draws before giving up, so a search can fail although a passable cell lies in reach.
    /// </summary>
    private const int Iterations = 10;
    private const int WarmUpSeed = 123;

    public bool TryFindPointForWander(GameEntity entity, int radius, out Vector2Short point) =>
        TryFind(entity, new FindRandomPointByRadiusJob(radius), out point);

    public bool TryFindPointForWander(GameEntity entity, int minDistance, int maxDistance, out Vector2Short point) =>
        TryFind(entity, new FindRandomPointByRangeJob(minDistance, maxDistance), out point);

    /// <summary>
    /// Runs the search once with each job on a one-cell terrain and ignores the result. The jobs
    /// are structs, so the runtime compiles Run separately for each; a new job needs its own call
    /// here.
    /// </summary>
    public void PrepareJob()
    {
        var anywhere = new MovingLayersVo(default, 0, 0, 0);
        Run(new FindRandomPointByRadiusJob(0), WarmUpSeed, Terrain.OneCell, anywhere, default, out _);
        Run(new FindRandomPointByRangeJob(0, 0), WarmUpSeed, Terrain.OneCell, anywhere, default, out _);
    }

    private static bool Run<TJob>(
        TJob job, int seed, Terrain terrain, MovingLayersVo layers, Vector2Int from, out Vector2Short point)
        where TJob : IRandomOffsetJob
    {
        var generator = new Xorshift((uint)seed);
        for (var i = 0; i < Iterations; i++)
        {
            // The generator goes by reference so that its state moves on; a copy would draw the
            // same offset every time. An offset of zero is possible, so the unit's own cell may be
            // the answer.
            var cell = from + job.NextOffset(ref generator);
            if (!terrain.IsPassable(cell, layers))
                continue;

            point = cell;
            return true;
        }

        // On false the point is only a default value, not a place to walk to.
        point = default;
        return false;
    }

    private bool TryFind<TJob>(GameEntity entity, TJob job, out Vector2Short point) where TJob : IRandomOffsetJob
    {
        var layers = movingLayers.Get(settings.Get(entity.objectType.Value).MoveType);
        return Run(job, random.Range(int.MaxValue), Terrain.Of(map, buildingTiles), layers, entity.mapPosition.Value, out point);
    }
}
