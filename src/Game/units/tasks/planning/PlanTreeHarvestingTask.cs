/*
 * Plans to harvest all the wood of the nearest visible tree that nobody is harvesting, by the
 * search of the base classes.
 */
using Game.Services.Vision;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

[TaskConstant("PLANT_TREE_HARVESTING")]
public sealed class PlanTreeHarvestingTask(GameContext game, IItemService items) : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => "plan tree harvesting";
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Plants;
    protected override EItemType TargetResourceType => EItemType.Wood;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    /// <summary>
    /// Maturity is not asked for: a tree counts as soon as it holds any wood, and the base search
    /// drops those with none.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) =>
        target is { isDestroyed: false, isTree: true } && IsUnclaimed(target);
}
