/*
 * Gives the base class the fixed point that a unit was sent to, read from the stride records; it
 * is never null, so the base never drops the move end point here.
 */
using Islewright.Units.Movement;

namespace Islewright.Units.EndPoints;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 440)]
public sealed class CalculateEndPointToEndPointSystem(GameContext game, StrideRecords strides)
    : ACalculateEndPointSystem(game, strides)
{
    protected override Matcher<GameEntity>[] GetMatchers() => [GameMatcher.EndPoint];

    protected override Vector2? GetEndPoint(GameEntity entity) => Strides.DestinationOf(entity);
}
