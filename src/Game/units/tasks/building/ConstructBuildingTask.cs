/*
 * Works down the building progress of the target site, one step per cooldown. The progress counts
 * the work that remains, so the task continues until it reaches zero.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

/// <summary>Does a second's work on the target, until none is left to do.</summary>
public sealed class ConstructBuildingTask(GameContext game, ICooldownService cooldowns) : AActionTask
{
    private const int WorkPerSecond = ConstantValues.Settlement.DEFAULT_HUMAN_BUILDING_PROGRESS_PER_SECOND;

    public override string Name => "construct building";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // While the builder waits, a lost target goes unnoticed; it is looked up only once the
        // cooldown is over.
        if (cooldowns.HasCooldown(entity, ECooldownType.Building))
            return ETaskStatus.Continue;
        if (!entity.hasTarget)
            return ETaskStatus.Failure;

        // Set before the site is looked up, so a target that cannot be worked on costs the wait
        // too.
        cooldowns.AddCooldown(entity.uid.Value, ECooldownType.Building, 1);
        if (game.FindTargetOf(entity) is not { hasBuildingProgress: true } site)
            return ETaskStatus.Failure;

        // The floor keeps the last step from going below zero: 3 left and a step of 5 would give
        // 0, and success.
        var left = Math.Max(site.buildingProgress.Value - WorkPerSecond, 0);
        site.ReplaceBuildingProgress(left);
        return left > 0 ? ETaskStatus.Continue : ETaskStatus.Success;
    }
}
