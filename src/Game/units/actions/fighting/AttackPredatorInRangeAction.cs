using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Actions.Weights;
using Islewright.Units.State;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Driving off a predator that does not have enough opponents yet.</summary>
public sealed class AttackPredatorInRangeAction(IBehaviourTreeFactory trees, IWeightHelpingService weights, GameContext game)
    : ATreeAction(trees)
{
    private readonly SightCondition _isOpponent = (_, seen) => seen.isPredator && game.CanAttackTarget(seen);

    public override EActionType Type => EActionType.AttackPredatorInRange;
    public override float Cooldown => 1;
    protected override string TreeName => TreeNames.ATTACK_PREDATOR_IN_RANGE;

    public override float GetWeight(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, _isOpponent)
            ? ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT
            : Unwanted;
}
