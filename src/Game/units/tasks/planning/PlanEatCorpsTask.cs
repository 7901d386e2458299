/*
 * Plans to take all the food of the nearest visible dead unit that still holds some, by the search
 * of the base classes.
 */
using Game.Services.Vision;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

public sealed class PlanEatCorpsTask(GameContext game, IItemService items) : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => "plan eat corps";
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Units;
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    /// <summary>
    /// Unlike the plant tasks, this does not ask for an unclaimed source, so several units may
    /// share a corpse.
    /// </summary>
    protected override bool TargetFilter(GameEntity target, GameEntity executor) => target.isDead;
}
