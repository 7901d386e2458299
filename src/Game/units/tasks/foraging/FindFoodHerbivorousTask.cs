/*
 * Plans a harvest of food from a visible plant that suits the eater's diet.
 */
using Game.Ai.Tasks.Impls.PlanHarvesting;
using Game.Services.Vision;
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Find.Food;

public sealed class FindFoodHerbivorousTask(GameContext game, IItemService items, IMayConsumedDatabase diets)
    : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => "find food herbivores";
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Plants;
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    /// <summary>
    /// A plant must be neither destroyed nor still growing, be food for the eater's type and be
    /// unclaimed. The pattern's cheap flags are tested before the diet lookup.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) =>
        target is { isDestroyed: false, isGrowing: false }
        && diets.CanConsume(executor.objectType.Value, target.objectType.Value)
        && IsUnclaimed(target);
}
