using Islewright.Units.Actions;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// Gives up a march that has come to nothing: a minute without a blow struck or taken, which is how a march looks that
/// stands at water it cannot cross. The warrior then stays at home for a few minutes and drops the calls to arms of that
/// time, so that its town does not send it straight back to the same shore.
/// </summary>
public sealed class KeepMarchingTask(ICooldownService cooldowns, ITimeProvider time) : AActionTask
{
    public const float Patience = 90f;
    public const float Rest = 180f;

    public override string Name => "keep marching";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // One timer holds both: the patience left, and after it the rest.
        var uid = entity.uid.Value;
        if (!cooldowns.TryGetExceedTime(uid, ECooldownType.March, out var restEnds) || HasFought(uid))
        {
            cooldowns.ReplaceCooldown(uid, ECooldownType.March, Patience + Rest);
            return ETaskStatus.Success;
        }

        if (restEnds - time.Time > Rest)
            return ETaskStatus.Success;

        entity.RemoveWorkIfAction(EActionType.AttackEnemySettlement);
        return ETaskStatus.Failure;
    }

    // A strike winds up and pauses on the attack timer, and a blow taken starts the wait before healing.
    private bool HasFought(Uid uid) =>
        cooldowns.HasCooldown(uid, ECooldownType.Attack) || cooldowns.HasCooldown(uid, ECooldownType.Regeneration);
}
