using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>A hungry predator that sees anything alive.</summary>
public sealed class PredatorHuntingExtremeAction(IBehaviourTreeFactory trees, IWeightHelpingService weights) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.PredatorHuntingExtreme;
    public override float Cooldown => 2;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_EXTREME;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, static (_, seen) => !seen.isDead)
            ? weights.GetNormalizedHungerWeight(entity) * ConstantValues.WeightCoefficients.PREDATOR_HUNTING_EXTREME
            : Unwanted;
}
