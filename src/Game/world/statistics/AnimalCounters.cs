/*
 * Keeps the world's number of animals by differences: one system adds those that appear, the other
 * subtracts those that are destroyed. The base class gets a trigger, a filter and the step that
 * writes the new number.
 */
namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 310)]
public sealed class AddAnimalInWorldSystem(GameContext game, WorldContext world) : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Animal.Added());

    protected override bool Filter(GameEntity entity) => Census.IsAnimal(entity);

    protected override void Count(WorldEntity info, int entities) => info.ReplaceAnimals(info.animals.Value + entities);
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 350)]
public sealed class RemoveAnimalInWorldSystem(GameContext game, WorldContext world) : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    /// <summary>
    /// The trigger reports destroyed entities of all kinds, so this needs the same Census test as
    /// the adding system, or the number would drift.
    /// </summary>
    protected override bool Filter(GameEntity entity) => Census.IsAnimal(entity) && entity.isDestroyed;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceAnimals(info.animals.Value - entities);
}
