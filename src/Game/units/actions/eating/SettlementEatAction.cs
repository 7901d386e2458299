/*
 * Makes a unit want a meal while its settlement has food in stock, in proportion to its hunger.
 * Sight plays no part, so the distance to the stock does not change the weight.
 */
using Islewright.Units.Actions;
using Islewright.Units.Items;

namespace Game.Ai.Actions.Impls;

/// <summary>A meal from the settlement's stock.</summary>
public sealed class SettlementEatAction(IBehaviourTreeFactory trees, IWeightHelpingService weights, IItemService items)
    : ATreeAction(trees)
{
    public override EActionType Type => EActionType.SettlementEat;
    public override float Cooldown => 4.5f;
    protected override string TreeName => TreeNames.SETTLEMENT_EAT;

    /// <summary>
    /// The settlement is tested first, because a unit without one has no Uid to look up.
    /// </summary>
    public override float GetWeight(GameEntity entity) =>
        entity.hasSettlement && items.GetItemAmount(entity.settlement.Uid, EItemType.Food) > 0
            ? weights.GetNormalizedHungerWeight(entity) * ConstantValues.WeightCoefficients.HERBIVORES_GAME_ENTITY_EATING
            : Unwanted;
}
