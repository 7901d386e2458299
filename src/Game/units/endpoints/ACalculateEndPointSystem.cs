using Islewright.Units.Movement;

namespace Islewright.Units.EndPoints;

/// <summary>Turns one kind of request to move into the point that the unit heads for in this frame.</summary>
public abstract class ACalculateEndPointSystem : IExecuteSystem
{
    private readonly Group<GameEntity> _units;

    protected ACalculateEndPointSystem(GameContext game, StrideRecords strides)
    {
        Strides = strides;
        _units = game.GetGroup(GameMatcher
            .AllOf([GameMatcher.Animal, GameMatcher.Position, GameMatcher.Speed, .. GetMatchers()])
            .NoneOf(GameMatcher.Destroyed, GameMatcher.Dead));
    }

    protected StrideRecords Strides { get; }

    public void Execute()
    {
        // No unit leaves the group on the way, since none of its components change.
        var units = _units.AsSpan();
        for (var i = 0; i < units.Length; i++)
        {
            CacheHint.FetchAhead(units, i);
            if (i + CacheHint.Ahead < units.Length)
                Strides.FetchRecord(units[i + CacheHint.Ahead]);
            var unit = units[i];
            if (GetEndPoint(unit) is { } point)
                Head(unit, point);
            else if (unit.hasMoveEndPoint)
                unit.RemoveMoveEndPoint();
        }
    }

    /// <summary>The components that make up the request.</summary>
    protected abstract Matcher<GameEntity>[] GetMatchers();

    protected abstract Vector2? GetEndPoint(GameEntity entity);

    // A walker mostly keeps its point from frame to frame, and nothing reacts to the point being set again unchanged.
    private void Head(GameEntity unit, Vector2 point)
    {
        if (!unit.hasMoveEndPoint || Strides.EndPointOf(unit) != point)
            unit.ReplaceMoveEndPoint(point);
    }
}
