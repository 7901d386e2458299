using System.Runtime.InteropServices;

namespace Islewright.Units.Animation;

/// <summary>Shows a new task at once, except on a unit that is still appearing or is dead.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 670)]
public sealed class UnitChangeTaskSystem(GameContext game, IAnimationService animations)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Task);

    protected override bool Filter(GameEntity entity) =>
        entity is { isUnit: true, hasTask: true, isSwimming: false, isDead: false, isDestroyed: false, isBrainStopped: false };

    protected override void Execute(List<GameEntity> entities)
    {
        // A loaded crowd is given its tasks all at once: fetched a few units ahead, the misses of the kind, the task and the
        // animation that choosing one reads overlap.
        var units = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < units.Length; i++)
        {
            CacheHint.FetchAhead(
                units, i, GameComponentsLookup.ObjectType, GameComponentsLookup.Task, GameComponentsLookup.CurrentAnimation);
            animations.UpdateAnimation(units[i]);
        }
    }
}
