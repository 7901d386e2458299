/*
 * Aims at the closest visible predator that can be attacked.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class HuntPredatorInRange(GameContext game) : AAimAtNearestTask(ETaskType.Attacking)
{
    /// <summary>
    /// The searching unit is ignored, so a predator's settlement plays no part in the choice.
    /// </summary>
    private readonly SightCondition _isOpponent = (_, seen) => seen.isPredator && game.CanAttackTarget(seen);

    public override string Name => "hunt predator in range";

    protected override GameEntity? FindNearest(GameEntity entity) => entity.FindClosestVisibleUnit(_isOpponent);
}
