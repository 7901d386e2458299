using Core.Utils.Pool;
using Game.Services.Vision;

namespace Islewright.Units.State;

public static partial class GameExtensions
{
    private const int MaxAttackers = 3;

    /// <summary>Appends everyone who aims at the target for that purpose.</summary>
    public static void GetInteractors(this GameContext context, Uid target, ETaskType interactionType, List<GameEntity> output)
    {
        foreach (var entity in context.GetEntitiesWithTarget(target))
        {
            if (entity.target.TaskType == interactionType)
                output.Add(entity);
        }
    }

    public static int GetInteractorsCount(this GameContext context, Uid target, ETaskType interactionType)
    {
        var count = 0;
        foreach (var entity in context.GetEntitiesWithTarget(target))
        {
            if (entity.target.TaskType == interactionType)
                count++;
        }

        return count;
    }

    public static void GetEnemies(this GameContext context, GameEntity target, List<GameEntity> output) =>
        context.GetInteractors(target.uid.Value, ETaskType.Attacking, output);

    public static int GetEnemiesCount(this GameContext context, GameEntity target) =>
        context.GetInteractorsCount(target.uid.Value, ETaskType.Attacking);

    /// <summary>
    /// Whether one of the units that the target sees attacks it. Asked from the attackers' side, since most units have
    /// none, and a crowded vision would otherwise be read through, entity by entity, for nothing.
    /// </summary>
    public static bool SeesAttacker(this GameContext context, GameEntity target)
    {
        var pursuers = context.ByTarget.FindEntities(target.uid.Value);
        if (pursuers.Count == 0)
            return false;

        var seen = target.vision.Value.GetGroup(EVisibleObjectGroup.Units);
        foreach (var pursuer in pursuers)
        {
            if (pursuer.target.TaskType == ETaskType.Attacking && Holds(seen, pursuer))
                return true;
        }

        return false;
    }

    /// <summary>Whether the target lives and has room for one more attacker.</summary>
    public static bool CanAttackTarget(this GameContext context, GameEntity target) =>
        !target.isDead && context.GetEnemiesCount(target) < MaxAttackers;

    /// <summary>
    /// The entity that the unit aims at. One that was destroyed earlier in this frame counts as gone already, or two
    /// zombies could each raise the same victim.
    /// </summary>
    public static GameEntity? FindTargetOf(this GameContext context, GameEntity unit) =>
        unit.hasTarget && context.GetEntityWithUid(unit.target.Uid) is { isDestroyed: false } target ? target : null;

    /// <summary>Takes the target away from everyone who aims at the entity.</summary>
    public static void ReleaseInteractors(this GameContext context, GameEntity target)
    {
        using var interactors = ListPool<GameEntity>.Instance.Obtain();
        foreach (var entity in context.GetEntitiesWithTarget(target.uid.Value))
            interactors.List.Add(entity);

        foreach (var entity in interactors.List)
            entity.RemoveTarget();
    }

    private static bool Holds(ReadOnlySpan<GameEntity> entities, GameEntity entity)
    {
        foreach (var held in entities)
        {
            if (held == entity)
                return true;
        }

        return false;
    }
}
