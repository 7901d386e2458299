/*
 * Keeps the world's number of infected by watching effects rather than units. An effect is added
 * once it is applied and subtracted once it is destroyed, if Census finds it to be plague on a
 * unit.
 */
using Islewright.Tools.Effects;

namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 270)]
public sealed class AddInfectedInWorldSystem(
    EffectContext effects, GameContext game, WorldContext world, IEffectService effectService)
    : AWorldCounterSystem<EffectEntity>(effects, world)
{
    /// <summary>
    /// Waits for Applied, not for the effect's creation, because Census refuses an effect that is
    /// not applied.
    /// </summary>
    protected override ICollector<EffectEntity> GetTrigger(Context<EffectEntity> context) =>
        context.CreateCollector(EffectMatcher.Applied.Added());

    // A world without plague, as most are, spares a loaded crowd's effects the reading of their types.
    protected override bool Filter(EffectEntity entity) =>
        effectService.AnyOfType(EEffectType.Plague) && Census.IsInfection(entity, game);

    protected override void Count(WorldEntity info, int entities) => info.ReplaceInfected(info.infected.Value + entities);
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 330)]
public sealed class RemoveInfectedInWorldSystem(
    EffectContext effects, GameContext game, WorldContext world, IEffectService effectService)
    : AWorldCounterSystem<EffectEntity>(effects, world)
{
    protected override ICollector<EffectEntity> GetTrigger(Context<EffectEntity> context) =>
        context.CreateCollector(EffectMatcher.Destroyed.Added());

    /// <summary>
    /// Census wants the effect applied here too, so one destroyed before it was applied is not
    /// subtracted, just as it was not added.
    /// </summary>
    protected override bool Filter(EffectEntity entity) =>
        effectService.AnyOfType(EEffectType.Plague) && Census.IsInfection(entity, game) && entity.isDestroyed;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceInfected(info.infected.Value - entities);
}
