/*
 * Plans an attack on a visible unit that holds food; the base class does the search, and this
 * class tells it what to look for.
 */
using Game.Ai.Tasks.Impls.PlanHarvesting;
using Game.Services.Vision;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Find.Food;

/// <summary>Takes the nearest creature with meat on it, even one of its own kind.</summary>
public class FindAnyAnimalFoodTask(GameContext game, IItemService items) : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => "find any animal food";
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Units;
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Attacking;

    /// <summary>
    /// Only the hunter itself is ruled out here. Subclasses narrow the choice by overriding this
    /// filter.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) => target != executor;
}
