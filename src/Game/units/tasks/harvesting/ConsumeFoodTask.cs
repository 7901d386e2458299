/*
 * Eats the planned amount from the target once the base class has waited out the harvest cooldown.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.Items;

namespace Game.Ai.Tasks.Impls.Harvest;

public sealed class ConsumeFoodTask(IItemService items, ICooldownService cooldowns, GameContext game, IConsumeFoodService meals)
    : AHarvestFromGameEntity(items, cooldowns, game)
{
    public override string Name => "consume food";

    protected override bool ProcessItem(GameEntity entity, GameEntity target)
    {
        // Eating comes before the base call, which removes the plan that the amount is read from.
        meals.ConsumeFood(entity.uid.Value, target.uid.Value, entity.planedHarvest.Item.amount);
        return base.ProcessItem(entity, target);
    }
}
