namespace Islewright.Units.EndPoints;

public sealed class CalculateEndPointToEndPointSystem(GameContext game) : ACalculateEndPointSystem(game)
{
    protected override Matcher<GameEntity>[] GetMatchers() => [GameMatcher.EndPoint];

    protected override Vector2? GetEndPoint(GameEntity entity) => entity.endPoint.Value;
}
