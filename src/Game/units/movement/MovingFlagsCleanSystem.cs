/*
 * When a unit's target has been set, clears the movement flag that belongs to the other kind of
 * target, so that the end-point systems, which select by these flags, do not steer it by the wrong
 * one.
 */
using Islewright.Units.State;

namespace Islewright.Units.Movement;

/// <summary>Drops a request to follow that no longer fits the unit's new target.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 420)]
public sealed class MovingFlagsCleanSystem(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Target);

    protected override bool Filter(GameEntity entity) => !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
        {
            // The target may be gone again by now; then both flags are cleared. With a tile as
            // target only the flag for following an entity falls, and the other way round.
            if (!unit.hasTarget || unit.target.TargetType == ETargetType.Tile)
                unit.isMovingToGameEntity = false;
            if (!unit.hasTarget || unit.target.TargetType == ETargetType.GameEntity)
                unit.isMovingToTile = false;
        }
    }
}
