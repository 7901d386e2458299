namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 270)]
public sealed class AddInfectedInWorldSystem(EffectContext effects, GameContext game, WorldContext world)
    : AWorldCounterSystem<EffectEntity>(effects, world)
{
    protected override ICollector<EffectEntity> GetTrigger(Context<EffectEntity> context) =>
        context.CreateCollector(EffectMatcher.Applied.Added());

    protected override bool Filter(EffectEntity entity) => Census.IsInfection(entity, game);

    protected override void Count(WorldEntity info, int entities) => info.ReplaceInfected(info.infected.Value + entities);
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 330)]
public sealed class RemoveInfectedInWorldSystem(EffectContext effects, GameContext game, WorldContext world)
    : AWorldCounterSystem<EffectEntity>(effects, world)
{
    protected override ICollector<EffectEntity> GetTrigger(Context<EffectEntity> context) =>
        context.CreateCollector(EffectMatcher.Destroyed.Added());

    protected override bool Filter(EffectEntity entity) => Census.IsInfection(entity, game) && entity.isDestroyed;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceInfected(info.infected.Value - entities);
}
