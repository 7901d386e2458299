/*
 * Maps a unit's task to an animation key. The base holds the common mapping, the default uses it
 * unchanged, and a kind with habits of its own overrides it and falls back on the base.
 */
using Islewright.Units.State;

namespace Islewright.Units.Animation;

public abstract class AChangeAnimationByTaskStrategy : IChangeAnimationByTaskStrategy
{
    public abstract EObjectType ObjectType { get; }

    /// <summary>
    /// A task not listed here shows as idle, so a new task that should look busy needs its own
    /// case.
    /// </summary>
    public virtual string GetAnimation(ETaskType task, GameEntity entity) => task switch
    {
        ETaskType.Walking => AnimationKeys.MOVING,
        ETaskType.Attacking => AnimationKeys.ATTACK,
        ETaskType.Harvesting => AnimationKeys.INTERACTING,
        _ => AnimationKeys.IDLE,
    };
}

public sealed class DefaultChangeAnimationByTaskStrategy : AChangeAnimationByTaskStrategy
{
    /// <summary>
    /// AnimationService keeps this strategy apart as its fallback and does not find it by this
    /// value.
    /// </summary>
    public override EObjectType ObjectType => EObjectType.None;

    public sealed class Factory(Container container) : Factory<DefaultChangeAnimationByTaskStrategy>(container);
}

/// <summary>People are seen to work when they build and dig.</summary>
public sealed class HumanChangeAnimationByTaskStrategy : AChangeAnimationByTaskStrategy
{
    public override EObjectType ObjectType => EObjectType.Human;

    /// <summary>
    /// Walking, attacking and harvesting still come from the base.
    /// </summary>
    public override string GetAnimation(ETaskType task, GameEntity entity) =>
        task is ETaskType.Construct or ETaskType.PlaceFoundation or ETaskType.WalkwayMaking or ETaskType.GardenBedMaking
            ? AnimationKeys.INTERACTING
            : base.GetAnimation(task, entity);
}
