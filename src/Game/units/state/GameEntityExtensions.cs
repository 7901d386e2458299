/*
 * Gathers the component changes and tests that unit code shares. An order lives in two places, the
 * entity's Action component and the work in its brain, and ReplaceWork and RemoveWork change both
 * together. A target is one uid with a purpose and a kind: TryAimAt and AimAt write it,
 * SafeRemoveTarget clears it, and IsAttacking compares it with a victim.
 */
using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Brains;

namespace Islewright.Units.State;

/// <summary>Small operations on a unit's task, animation, order, target and movement.</summary>
public static class GameEntityExtensions
{
    /// <summary>
    /// A missing task counts as different, so the first call adds it; an equal one is left alone,
    /// and the component is not replaced for nothing.
    /// </summary>
    public static void ReplaceTaskIfNotEqual(this GameEntity entity, ETaskType task)
    {
        if (!entity.hasTask || entity.task.Value != task)
            entity.ReplaceTask(task);
    }

    public static void ReplaceAnimationIfNotEqual(this GameEntity entity, string name)
    {
        if (!entity.hasCurrentAnimation || entity.currentAnimation.Value != name)
            entity.ReplaceCurrentAnimation(name);
    }

    /// <summary>Gives the unit an order in place of the one it had.</summary>
    public static IWork ReplaceWork(this GameEntity entity, IAction action)
    {
        var brain = entity.brain.Value;
        // The old work is found by the type that the Action component still holds, so this has to
        // come before ReplaceAction overwrites it.
        if (entity.hasAction)
            brain.RemoveWork(entity.action.Value);

        entity.ReplaceAction(action.Type);
        return brain.AddWork(action);
    }

    /// <summary>
    /// An order of another type stays in place, so a caller can withdraw its own kind of order
    /// without cancelling one that has since replaced it.
    /// </summary>
    public static void RemoveWorkIfAction(this GameEntity entity, EActionType actionType)
    {
        if (entity.hasAction && entity.action.Value == actionType)
            entity.RemoveWork();
    }

    /// <summary>Takes the unit's order back, if it has one.</summary>
    public static void RemoveWork(this GameEntity entity)
    {
        if (!entity.hasAction)
            return;

        // Kept in a local, because the component is already gone when the brain is told which work
        // to drop.
        var actionType = entity.action.Value;
        entity.RemoveAction();
        entity.brain.Value.RemoveWork(actionType);
    }

    /// <summary>
    /// Returns whether there was a target to remove.
    /// </summary>
    public static bool SafeRemoveTarget(this GameEntity entity)
    {
        if (!entity.hasTarget)
            return false;

        entity.RemoveTarget();
        return true;
    }

    /// <summary>Withdraws every request to move. The route stays, to be reused.</summary>
    public static void StopMove(this GameEntity entity)
    {
        entity.isMovingToTile = false;
        entity.isMovingToGameEntity = false;
        if (entity.hasEndPoint)
            entity.RemoveEndPoint();
        if (entity.hasMoveEndPoint)
            entity.RemoveMoveEndPoint();
    }

    /// <summary>Makes another entity the target, if there is one.</summary>
    public static bool TryAimAt(this GameEntity entity, GameEntity? target, ETaskType purpose)
    {
        if (target is null)
            return false;

        entity.ReplaceTarget(target.uid.Value, purpose, ETargetType.GameEntity);
        return true;
    }

    public static void AimAt(this GameEntity entity, MapEntity tile, ETaskType purpose) =>
        entity.ReplaceTarget(tile.uid, purpose, ETargetType.Tile);

    /// <summary>
    /// The purpose counts as well as the uid: a unit that aims at the victim for some other task is
    /// not attacking it.
    /// </summary>
    public static bool IsAttacking(this GameEntity entity, GameEntity victim) =>
        entity.hasTarget && entity.target.TaskType == ETaskType.Attacking && entity.target.Uid == victim.uid.Value;

    /// <summary>The identifier of the entity's settlement; empty for one that has none.</summary>
    public static Uid SettlementUid(this GameEntity entity) => entity.hasSettlement ? entity.settlement.Uid : Uid.Empty;

    /// <summary>
    /// Two entities without a settlement do not count as being of the same one, because the test on
    /// the other fails before the uids are compared.
    /// </summary>
    public static bool IsOfSameSettlement(this GameEntity entity, GameEntity other) =>
        other.hasSettlement && other.settlement.Uid == entity.SettlementUid();

    /// <summary>
    /// The result is squared, so it has to be compared with a squared range: a reach of 3 means a
    /// limit of 9.
    /// </summary>
    public static float SqrDistanceTo(this GameEntity entity, GameEntity other) =>
        Vector2.DistanceSquared(entity.position.Value, other.position.Value);

    public static ReadOnlySpan<GameEntity> VisibleUnits(this GameEntity entity) =>
        entity.vision.Value.GetGroup(EVisibleObjectGroup.Units);
}
