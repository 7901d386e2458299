/*
 * Runs route requests one after another against a single view of the map taken per call, through
 * one search object whose buffers they share.
 */
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Units.Passability;

namespace Islewright.Units.Paths;

public sealed class PathFinder(IMap map, IBuildingTileService buildingTiles) : IPathFinder, IPrepareJob
{
    private const int Iterations = 256;

    private readonly AStarPathFindingParallelJob _pathFindingParallelJob = new(Iterations);

    public void Find(ReadOnlySpan<PathRequest> requests)
    {
        var terrain = Terrain.Of(map, buildingTiles);
        foreach (ref readonly var request in requests)
            _pathFindingParallelJob.Execute(terrain, request);
    }

    /// <summary>
    /// The target (1, 0) lies off the one-cell map, so the search expands the start alone and ends
    /// with an empty frontier.
    /// </summary>
    public void PrepareJob() =>
        _pathFindingParallelJob.Execute(Terrain.OneCell, new PathRequest(default, new(1, 0), new(default, 0, 0, 0), 1, []));
}
