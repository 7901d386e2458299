/*
 * Keeps the world's number of buildings by differences, with one system for those that appear and
 * one for those that are destroyed.
 */
namespace Islewright.World.Statistics;

[Install(ExecutionType.Game, ExecutionPriority.Low, 290)]
public sealed class AddBuildingInWorldSystem(GameContext game, WorldContext world) : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    /// <summary>
    /// Destroyed buildings are let through as well: one that came and went between two runs is
    /// added here and subtracted by the other system, which leaves the number as it was.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isBuilding;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceBuildings(info.buildings.Value + entities);
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 340)]
public sealed class RemoveBuildingInWorldSystem(GameContext game, WorldContext world)
    : AWorldCounterSystem<GameEntity>(game, world)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    protected override bool Filter(GameEntity entity) => entity.isBuilding && entity.isDestroyed;

    protected override void Count(WorldEntity info, int entities) => info.ReplaceBuildings(info.buildings.Value - entities);
}
