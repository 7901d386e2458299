/*
 * Feeds the unit from its settlement's stock. OnUpdate waits for the harvest cooldown and looks up
 * the settlement; Harvest then checks that the stock has the planned item type and calls
 * ProcessItem.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Harvest;

/// <summary>Eats the planned amount from the stock of the unit's own settlement, whatever the unit aims at.</summary>
public sealed class ConsumeSettlementFoodActionBuilder(
    IItemService items,
    ICooldownService cooldowns,
    IConsumeFoodService meals,
    SettlementContext settlements) : AHarvest<SettlementEntity>(items)
{
    public override string Name => "consume settlement food";

    protected override SettlementEntity? GetTarget(Uid uid) => settlements.GetEntityWithUid(uid);

    /// <summary>
    /// Ignores the target, so the stock check and the meal both concern the settlement.
    /// </summary>
    protected override Uid ItemHolder(GameEntity entity, Uid target) => entity.SettlementUid();

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // A target is still required, though its uid does not decide whose food is eaten.
        if (!entity.hasPlanedHarvest || !entity.hasTarget)
            return ETaskStatus.Failure;
        if (cooldowns.HasCooldown(entity, ECooldownType.Harvest))
            return ETaskStatus.Continue;

        var holder = ItemHolder(entity, entity.target.Uid);
        return GetTarget(holder) is { } settlement ? Harvest(entity, settlement, holder) : ETaskStatus.Failure;
    }

    protected override bool ProcessItem(GameEntity entity, SettlementEntity target)
    {
        // Must run before the base call, which removes the plan.
        meals.ConsumeFood(entity.uid.Value, target.uid.Value, entity.planedHarvest.Item.amount);
        return base.ProcessItem(entity, target);
    }
}
