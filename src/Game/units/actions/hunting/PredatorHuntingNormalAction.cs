/*
 * Makes a predator want to hunt when it sees a living unit that its own diet allows. The weight is
 * its hunger times a coefficient, so sight alone is not enough.
 */
using Islewright.Units.Actions;
using Islewright.Units.Config;

namespace Game.Ai.Actions.Impls;

/// <summary>A hungry predator that sees its usual prey.</summary>
public sealed class PredatorHuntingNormalAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets) : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.PredatorHuntingNormal;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_EXTREME;

    /// <summary>
    /// The diet is looked up by the viewer's own kind, so one instance serves predators with
    /// different prey.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) =>
        !seen.isDead && diets.CanConsume(viewer.objectType.Value, seen.objectType.Value);

    protected override float WeightOnSight(GameEntity entity) =>
        Hunger(entity) * ConstantValues.WeightCoefficients.PREDATOR_HUNTING_NORMAL;
}
