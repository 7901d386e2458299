/*
 * Holds when the unit has a settlement component; whether that settlement can still be found is
 * not checked.
 */
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

[TaskConstant("HAS_SETTLEMENT")]
public sealed class HasSettlementConditionTask : AConditionTask
{
    public override string Name => "has settlement condition";

    protected override bool Condition(GameEntity entity) => entity.hasSettlement;
}
