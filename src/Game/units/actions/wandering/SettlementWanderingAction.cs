using Islewright.Units.Actions;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;

namespace Game.Ai.Actions.Impls;

/// <summary>Strolling about the settlement between orders.</summary>
public sealed class SettlementWanderingAction(IBehaviourTreeFactory trees) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.SettlementWandering;
    public override float Cooldown => 5;
    protected override string TreeName => TreeNames.SETTLEMENT_WANDERING;

    public override float GetWeight(GameEntity entity) => Pastime;
}
