using Ecs.Game.Components;
using Game.Services.Vision;

namespace Islewright.World.Occupancy;

/// <summary>Keeps an entity's tile, and its place in the index, in step with its position.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 500)]
public sealed class UpdateMapPositionSystem : AReactiveSystemWithPool<GameEntity>, IDisposable
{
    private const int Ahead = 4;

    private readonly GameContext _game;
    private readonly IMapEntityHolder _mapEntityHolder;
    private readonly IObjectsOnMapService _objectsOnMapService;
    private readonly IVisionService _visionService;
    private readonly ComponentChangedHandler _onPositionChanged;
    private readonly ComponentChangedHandler _onTileChanged;

    // By slot, what each entity's position and map position held when they were last set, heard at every change of either:
    // the components of the thousands of entities moved in a frame lie anywhere in memory, and nearly every one of them is
    // read only to find that the entity is still on its tile. Read only for an entity that holds the component.
    private Vector2[] _positions = [];
    private Vector2Short[] _tiles = [];

    public UpdateMapPositionSystem(
        GameContext game, IMapEntityHolder mapEntityHolder, IObjectsOnMapService objectsOnMapService, IVisionService visionService)
        : base(game)
    {
        (_game, _mapEntityHolder, _objectsOnMapService, _visionService) = (game, mapEntityHolder, objectsOnMapService, visionService);
        _onPositionChanged = (entity, _, _, next) =>
        {
            if (next is PositionComponent position)
                Store(ref _positions, entity.Slot, position.Value);
        };
        _onTileChanged = (entity, _, _, next) =>
        {
            if (next is MapPositionComponent tile)
                Store(ref _tiles, entity.Slot, tile.Value);
        };
        game.WatchComponent(GameComponentsLookup.Position, _onPositionChanged);
        game.WatchComponent(GameComponentsLookup.MapPosition, _onTileChanged);
        foreach (var entity in game.GetEntities())
        {
            if (entity.hasPosition)
                Store(ref _positions, entity.Slot, entity.position.Value);
            if (entity.hasMapPosition)
                Store(ref _tiles, entity.Slot, entity.mapPosition.Value);
        }
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Position, _onPositionChanged);
        _game.UnwatchComponent(GameComponentsLookup.MapPosition, _onTileChanged);
    }

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Position.Added());

    protected override bool Filter(GameEntity entity) => entity.hasPosition && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        var map = _mapEntityHolder.MapRect;
        for (var i = 0; i < entities.Count; i++)
        {
            // Only the entity itself is read, for its slot and flags; fetched a few entities ahead, the misses overlap.
            if (i + Ahead < entities.Count)
                entities[i + Ahead].Prefetch();

            var entity = entities[i];
            var tile = RectPoints.Clamp(map, _positions[entity.Slot].ToVector2Short());
            if (!entity.hasMapPosition || _tiles[entity.Slot] != tile)
                Move(entity, tile);
        }
    }

    private static void Store<T>(ref T[] bySlot, int slot, T value)
    {
        if (slot >= bySlot.Length)
            Array.Resize(ref bySlot, Math.Max(64, slot * 2));
        bySlot[slot] = value;
    }

    private void Move(GameEntity entity, Vector2Short tile)
    {
        if (entity.hasMapPosition)
            _objectsOnMapService.Remove(entity.mapPosition.Value, entity);

        entity.ReplaceMapPosition(tile);
        if (entity.hasVision)
            _visionService.RequestUpdate(entity);
        _objectsOnMapService.Add(tile, entity);
    }
}
