using Islewright.Units.State;

namespace Islewright.World.Occupancy;

/// <summary>Makes a creature react to the tile that it has entered.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 480)]
public sealed class UnitUpdateMapPositionSystem(GameContext game, IUnitStateService unitStateService)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapPosition.Added());

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, hasMapPosition: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
            unitStateService.TileChange(unit, unit.mapPosition.Value);
    }
}
