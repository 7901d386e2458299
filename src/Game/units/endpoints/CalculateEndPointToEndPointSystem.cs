namespace Islewright.Units.EndPoints;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 440)]
public sealed class CalculateEndPointToEndPointSystem(GameContext game) : ACalculateEndPointSystem(game)
{
    protected override Matcher<GameEntity>[] GetMatchers() => [GameMatcher.EndPoint];

    protected override Vector2? GetEndPoint(GameEntity entity) => entity.endPoint.Value;
}
