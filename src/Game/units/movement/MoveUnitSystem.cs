using Islewright.World.Occupancy;

namespace Islewright.Units.Movement;

/// <summary>Walks every unit along its route and turns it the way it goes.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 470)]
public sealed class MoveUnitSystem(GameContext game, ITimeProvider time, StrideRecords strides, TileMarks tiles) : IExecuteSystem
{
    private const int RouteAhead = 4;

    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.MoveEndPoint);

    public void Execute()
    {
        var job = new UnitMoveJob(time.DeltaTime);
        var walkers = _walkers.AsSpan();
        for (var i = 0; i < walkers.Length; i++)
        {
            // Each walker's entity, route and position lie anywhere in memory: fetched a few walkers ahead, the misses overlap.
            // The position is written through its cell, and the spare it is replaced with is the one a walker before let go; the
            // tile that the new position is weighed against, as it is set, lies by slot.
            CacheHint.FetchAhead(walkers, i, GameComponentsLookup.Position);
            if (i + CacheHint.Ahead < walkers.Length)
            {
                strides.FetchRecord(walkers[i + CacheHint.Ahead]);
                tiles.Fetch(walkers[i + CacheHint.Ahead]);
            }
            if (i + RouteAhead < walkers.Length)
                strides.FetchRoute(walkers[i + RouteAhead]);

            var unit = walkers[i];
            var (position, speed, look, route, nextCell) = strides.StepOf(unit);

            // Most steps stop short of the next cell, and need no more of the route than the record holds.
            var stride = nextCell is { } cell ? job.StopShortOf(cell, position, speed, look) : null;
            if (stride is null)
            {
                stride = job.Execute(route, position, speed, look);
                strides.Walked(unit, route);
            }

            var (next, nextLook) = stride.Value;

            unit.ReplacePosition(next);
            if (nextLook != look)
                unit.ReplaceLook(nextLook);
        }
    }
}
