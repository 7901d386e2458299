/*
 * Plans to harvest all the food of the nearest visible plant that passes the filter here, while
 * the base classes search, skip empty plants and set plan and target.
 */
using Game.Services.Plants;
using Game.Services.Vision;
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

public sealed class PlanFoodPlantHarvestingTask(
    GameContext game,
    IItemService items,
    IMayConsumedDatabase diets,
    IPlantService plants) : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => "plan food plant harvesting";
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Plants;
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    /// <summary>
    /// The executor's object type decides the diet, so the same plant may suit one unit and not
    /// another. The checks stop at the first that fails, and harvesters are counted last.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) =>
        !target.isDestroyed
        && diets.CanConsume(executor.objectType.Value, target.objectType.Value)
        && plants.IsMature(target)
        && IsUnclaimed(target);
}
