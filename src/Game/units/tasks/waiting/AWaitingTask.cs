using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Waitings;

/// <summary>
/// Shows an activity for the length of a cooldown. The activity itself marks the wait as begun, so a unit that is doing it
/// already does not wait at all.
/// </summary>
public abstract class AWaitingTask(ICooldownService cooldowns) : AActionTask
{
    protected abstract ETaskType TaskType { get; }
    protected abstract ECooldownType CooldownType { get; }

    protected abstract float Duration(GameEntity entity);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity, CooldownType))
            return ETaskStatus.Continue;
        if (entity.task.Value == TaskType)
            return ETaskStatus.Success;

        entity.ReplaceTask(TaskType);
        cooldowns.AddCooldown(entity.uid.Value, CooldownType, Duration(entity));
        return ETaskStatus.Continue;
    }
}

public sealed class HarvestCooldownTask(ICooldownService cooldowns) : AWaitingTask(cooldowns)
{
    public override string Name => "harvest cooldown";
    protected override ETaskType TaskType => ETaskType.Harvesting;
    protected override ECooldownType CooldownType => ECooldownType.Harvest;

    protected override float Duration(GameEntity entity) => ConstantValues.Unit.HARVEST_TIME;
}

public sealed class PlaceFoundationWaitingTask(ICooldownService cooldowns) : AWaitingTask(cooldowns)
{
    public override string Name => "place foundation cooldown";
    protected override ETaskType TaskType => ETaskType.PlaceFoundation;
    protected override ECooldownType CooldownType => ECooldownType.Building;

    protected override float Duration(GameEntity entity) => 2;
}
