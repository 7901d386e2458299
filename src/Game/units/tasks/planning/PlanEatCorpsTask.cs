using Game.Services.Vision;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

public sealed class PlanEatCorpsTask(GameContext game, IItemService items) : APlanHarvestingResourceByVision(game, items)
{
    public override string Name => TaskNames.PLAN_EAT_CORPS;
    protected override EVisibleObjectGroup VisibleObjectGroup => EVisibleObjectGroup.Units;
    protected override EItemType TargetResourceType => EItemType.Food;
    protected override ETaskType TaskType => ETaskType.Harvesting;

    protected override bool TargetFilter(GameEntity target, GameEntity executor) => target.isDead;
}
