using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

public sealed class HasSettlementConditionTask : AConditionTask
{
    public override string Name => TaskNames.HAS_SETTLEMENT;

    protected override bool Condition(GameEntity entity) => entity.hasSettlement;
}
