/*
 * Gives settlers the base's wandering weight of 10, so an order at 300 goes first.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>Strolling about the settlement between orders.</summary>
public sealed class SettlementWanderingAction(IBehaviourTreeFactory trees) : AWanderingAction(trees)
{
    public override EActionType Type => EActionType.SettlementWandering;
    protected override string TreeName => TreeNames.SETTLEMENT_WANDERING;
}
