namespace Islewright.Units.Movement;

/// <summary>Walks every unit along its route and turns it the way it goes.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 470)]
public sealed class MoveUnitSystem(GameContext game, ITimeProvider time) : IExecuteSystem, IDisposable
{
    private const int RouteAhead = 4;

    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.MoveEndPoint);
    private readonly StrideRecords _strides = new(game);

    public void Execute()
    {
        var job = new UnitMoveJob(time.DeltaTime);
        var walkers = _walkers.AsSpan();
        for (var i = 0; i < walkers.Length; i++)
        {
            // Each walker's entity and route lie anywhere in memory: fetched a few walkers ahead, the misses overlap.
            CacheHint.FetchAhead(walkers, i);
            if (i + RouteAhead < walkers.Length)
                _strides.FetchRoute(walkers[i + RouteAhead]);
            var unit = walkers[i];
            var (position, speed, look, route) = _strides.Of(unit);
            var (next, nextLook) = job.Execute(route, position, speed, look);

            unit.ReplacePosition(next);
            if (nextLook != look)
                unit.ReplaceLook(nextLook);
        }
    }

    public void Dispose() => _strides.Dispose();
}
