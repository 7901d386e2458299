/*
 * Lets a tree branch only when the unit has a planned harvest.
 */
namespace Game.Ai.Tasks.Impls.Harvest;

public sealed class HasPlannedHarvestingConditionTask : AConditionTask
{
    public override string Name => "has planned harvesting condition";

    protected override bool Condition(GameEntity entity) => entity.hasPlanedHarvest;
}
