using Game.Services.Vision;

namespace Islewright.World.Occupancy;

/// <summary>Keeps an entity's tile, and its place in the index, in step with its position.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 500)]
public sealed class UpdateMapPositionSystem(
    GameContext game,
    IMapEntityHolder mapEntityHolder,
    IObjectsOnMapService objectsOnMapService,
    IVisionService visionService) : AReactiveSystemWithPool<GameEntity>(game)
{
    private const int Ahead = 4;

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Position.Added());

    protected override bool Filter(GameEntity entity) => entity.hasPosition && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        var map = mapEntityHolder.MapRect;
        for (var i = 0; i < entities.Count; i++)
        {
            if (i + Ahead < entities.Count)
                Prefetch(entities[i + Ahead]);

            var entity = entities[i];
            var tile = RectPoints.Clamp(map, entity.position.Value.ToVector2Short());
            if (!entity.hasMapPosition || entity.mapPosition.Value != tile)
                Move(entity, tile);
        }
    }

    // The moved entities' positions lie anywhere in memory: fetched a few entities ahead, their misses overlap.
    private static void Prefetch(GameEntity entity)
    {
        entity.PrefetchComponent(GameComponentsLookup.Position);
        entity.PrefetchComponent(GameComponentsLookup.MapPosition);
    }

    private void Move(GameEntity entity, Vector2Short tile)
    {
        if (entity.hasMapPosition)
            objectsOnMapService.Remove(entity.mapPosition.Value, entity);

        entity.ReplaceMapPosition(tile);
        if (entity.hasVision)
            visionService.RequestUpdate(entity);
        objectsOnMapService.Add(tile, entity);
    }
}
