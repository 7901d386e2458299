namespace Islewright.World.Occupancy;

/// <summary>Enters entities into the index that were given their tile directly.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 490)]
public sealed class InitializeMapPositionSystem(GameContext game, IObjectsOnMapService objectsOnMapService)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapPosition.Added());

    protected override bool Filter(GameEntity entity) => entity.hasMapPosition && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            objectsOnMapService.Add(entity.mapPosition.Value, entity);
    }
}
