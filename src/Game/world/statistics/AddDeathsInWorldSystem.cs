namespace Islewright.World.Statistics;

public sealed class AddDeathsInWorldSystem(GameContext game, WorldContext world) : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead.Added());

    protected override bool Filter(GameEntity entity) => entity.isUnit && entity.isDead;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceDeaths(info.deaths.Value + entities);
}
