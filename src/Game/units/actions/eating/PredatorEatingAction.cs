/*
 * Supplies the type, tree and coefficient for a predator's meal on a corpse; the search and the
 * product with hunger come from the base classes.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

public sealed class PredatorEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ACorpseEatingAction(trees, weights)
{
    public override EActionType Type => EActionType.PredatorEating;
    protected override string TreeName => TreeNames.CORPSES_EATING;
    protected override float EatingCoefficient => ConstantValues.WeightCoefficients.PREDATOR_EATING;
}
