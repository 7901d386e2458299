namespace Islewright.Units.Movement;

/// <summary>Walks every unit along its route and turns it the way it goes.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 470)]
public sealed class MoveUnitSystem(GameContext game, ITimeProvider time) : IExecuteSystem
{
    private readonly Group<GameEntity> _walkers = game.GetGroup(GameMatcher.MoveEndPoint);

    public void Execute()
    {
        var job = new UnitMoveJob(time.DeltaTime);
        var walkers = _walkers.AsSpan();
        for (var i = 0; i < walkers.Length; i++)
        {
            // Each walker's entity and components lie anywhere in memory: fetched a few walkers ahead, their misses overlap.
            CacheHint.FetchAhead(
                walkers, i, GameComponentsLookup.Path, GameComponentsLookup.Position, GameComponentsLookup.Speed, GameComponentsLookup.Look);
            var unit = walkers[i];
            var (position, look) = job.Execute(unit.path.Path, unit.position.Value, unit.speed.Value, unit.look.Value);

            unit.ReplacePosition(position);
            if (look != unit.look.Value)
                unit.ReplaceLook(look);
        }
    }
}
