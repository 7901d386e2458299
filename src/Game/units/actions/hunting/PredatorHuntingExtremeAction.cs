/*
 * Makes a predator want to hunt when it sees a living unit, whatever its kind.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>A hungry predator that sees anything alive.</summary>
public sealed class PredatorHuntingExtremeAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.PredatorHuntingExtreme;
    public override float Cooldown => 2;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_EXTREME;

    protected override bool IsSought(GameEntity viewer, GameEntity seen) => !seen.isDead;

    /// <summary>
    /// The weight grows with hunger, unlike the fixed appetite of cockroaches and slimes, so a
    /// hunger of 0 gives a weight of 0 even with prey in sight.
    /// </summary>
    protected override float WeightOnSight(GameEntity entity) =>
        Hunger(entity) * ConstantValues.WeightCoefficients.PREDATOR_HUNTING_EXTREME;
}
