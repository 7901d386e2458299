namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 280)]
public sealed class AddDeathsInWorldSystem(GameContext game, WorldContext world)
    : AWorldCounterSystem<GameEntity>(game, world), IInitializeSystem
{
    /// <summary>Whoever is dead before a world starts came dead out of its save, and is in the saved count.</summary>
    public void Initialize() => Clear();

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead.Added());

    protected override bool Filter(GameEntity entity) => entity.isUnit && entity.isDead;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceDeaths(info.deaths.Value + entities);
}
