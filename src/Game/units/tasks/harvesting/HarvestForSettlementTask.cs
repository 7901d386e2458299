using Islewright.Tools.Effects;
using Islewright.Units.Cooldowns;
using Islewright.Units.Items;

namespace Game.Ai.Tasks.Impls.Harvest;

/// <summary>Moves the planned items straight into the settlement's stock.</summary>
public sealed class HarvestForSettlementTask(
    IItemService items,
    ICooldownService cooldowns,
    GameContext game,
    IPlagueService plague) : AHarvestFromGameEntity(items, cooldowns, game)
{
    public override string Name => "harvest for settlement";

    protected override bool ProcessItem(GameEntity entity, GameEntity target)
    {
        if (!entity.hasSettlement)
            return false;

        // An animal may have had some of it since the plan was made.
        var source = target.uid.Value;
        var planned = entity.planedHarvest.Item;
        var amount = Math.Min(planned.amount, Items.GetItemAmount(source, planned.type));

        Items.MoveItems(source, entity.settlement.Uid, new ItemVo(planned.type, amount));
        plague.Spread(source, entity.uid.Value);
        return base.ProcessItem(entity, target);
    }
}
