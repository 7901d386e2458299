using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Harvest;

public sealed class HasPlannedHarvestingConditionTask : AConditionTask
{
    public override string Name => TaskNames.HAS_PLANNED_HARVESTING_CONDITION;

    protected override bool Condition(GameEntity entity) => entity.hasPlanedHarvest;
}
