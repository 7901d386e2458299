using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Config;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>A hungry predator that sees its usual prey.</summary>
public sealed class PredatorHuntingNormalAction(
    IBehaviourTreeFactory trees,
    IWeightHelpingService weights,
    IMayConsumedDatabase diets) : ATreeAction(trees)
{
    private readonly SightCondition _isPrey = (hunter, seen) =>
        !seen.isDead && diets.CanConsume(hunter.objectType.Value, seen.objectType.Value);

    public override EActionType Type => EActionType.PredatorHuntingNormal;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.PREDATOR_HUNTING_EXTREME;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, _isPrey)
            ? weights.GetNormalizedHungerWeight(entity) * ConstantValues.WeightCoefficients.PREDATOR_HUNTING_NORMAL
            : Unwanted;
}
