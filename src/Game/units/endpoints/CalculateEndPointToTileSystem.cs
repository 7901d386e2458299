/*
 * Makes the position of the targeted tile the move end point; when the map finds no such tile the
 * result is null, and the base class drops the point.
 */
using Islewright.Units.Movement;
using Islewright.Units.State;

namespace Islewright.Units.EndPoints;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 450)]
public sealed class CalculateEndPointToTileSystem(GameContext game, IMap map, StrideRecords strides)
    : ACalculateEndPointSystem(game, strides)
{
    protected override Matcher<GameEntity>[] GetMatchers() => [GameMatcher.Target, GameMatcher.MovingToTile];

    protected override Vector2? GetEndPoint(GameEntity entity) => map.FindTargetOf(entity)?.tilePosition;
}
