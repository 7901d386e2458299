using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>Waits out the pause after the last strike, then winds up for the next.</summary>
public sealed class InitAttackTask(ICooldownService cooldowns) : AActionTask
{
    /// <summary>Seconds of winding up before a strike; the pause after one is longer.</summary>
    public const float WindUp = 0.25f;

    public override string Name => "init attack";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (entity.task.Value == ETaskType.Attacking)
            return ETaskStatus.Success;
        if (!cooldowns.AddCooldown(entity.uid.Value, ECooldownType.Attack, WindUp))
            return ETaskStatus.Continue;

        entity.ReplaceTask(ETaskType.Attacking);
        return ETaskStatus.Success;
    }
}
