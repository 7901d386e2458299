/*
 * Keeps the world's population by differences: units that appear are added and destroyed ones
 * subtracted, as far as Census takes them for people.
 */
namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 260)]
public sealed class AddPopulationInWorldSystem(GameContext game, WorldContext world)
    : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Unit.Added());

    /// <summary>
    /// Being a unit is only the trigger; the object type must also be Human or HumanWarrior.
    /// </summary>
    protected override bool Filter(GameEntity entity) => Census.IsPerson(entity);

    protected override void Count(WorldEntity info, int entities) => info.ReplacePopulation(info.population.Value + entities);
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 320)]
public sealed class RemovePopulationInWorldSystem(GameContext game, WorldContext world)
    : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    /// <summary>
    /// Both systems must share the IsPerson test, since a unit that passes only one of them would
    /// shift the number for good.
    /// </summary>
    protected override bool Filter(GameEntity entity) => Census.IsPerson(entity) && entity.isDestroyed;

    protected override void Count(WorldEntity info, int entities) => info.ReplacePopulation(info.population.Value - entities);
}
