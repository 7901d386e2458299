/*
 * Holds when the target exists and is within melee reach.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class CloseToTargetConditionTask(GameContext game) : AConditionTask
{
    public override string Name => "close to target";

    /// <summary>
    /// Both sides are squared: a neighbour at 1 passes, a diagonal one at 2 does not.
    /// </summary>
    protected override bool Condition(GameEntity entity) =>
        game.FindTargetOf(entity) is { } target && entity.SqrDistanceTo(target) < AAttackTask.SqrReach;
}
