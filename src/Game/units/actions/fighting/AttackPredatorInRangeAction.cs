/*
 * Makes a unit want to attack while it sees a predator that can still take an opponent. The search
 * comes from ASightTreeAction.
 */
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>Driving off a predator that does not have enough opponents yet.</summary>
public sealed class AttackPredatorInRangeAction(IBehaviourTreeFactory trees, IWeightHelpingService weights, GameContext game)
    : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.AttackPredatorInRange;
    /// <summary>
    /// The weight stays valid for a second, so a predator that has since found enough opponents can
    /// count until then.
    /// </summary>
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.ATTACK_PREDATOR_IN_RANGE;

    protected override bool IsSought(GameEntity viewer, GameEntity seen) => seen.isPredator && game.CanAttackTarget(seen);

    /// <summary>
    /// A constant: neither hunger nor the number of predators in sight changes it.
    /// </summary>
    protected override float WeightOnSight(GameEntity entity) => ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT;
}
