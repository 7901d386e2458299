/*
 * Keeps one line per item type in the context's RequiredItems, raised when a plan misses goods and
 * lowered when it gets them or is given up. The weights are not kept current by these changes, so
 * UpdateItemsWeight must run before the order of the list is relied on.
 */
using Core.Utils.Quicker.Extensions;
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

public sealed class RequirementItemsManager(IItemsCollectWeightDatabase collectWeights) : IRequirementItemsManager
{
    public void Add(SettlementBotContext context, IReadOnlyList<ItemVo> items)
    {
        for (var i = 0; i < items.Count; i++)
            Change(context.RequiredItems, items[i].type, items[i].amount);
    }

    public void Remove(SettlementBotContext context, List<ItemVo> items)
    {
        foreach (var item in items)
            Change(context.RequiredItems, item.type, -item.amount);
    }

    public void UpdateItemsWeight(SettlementBotContext context)
    {
        foreach (var need in context.RequiredItems)
        {
            var weights = collectWeights.GetWeight(need.ItemType);
            var collectors = context.ItemsCollectors.GetValueOrDefault(need.ItemType)?.Count ?? 0;
            var demand = weights.requirementWeight * need.Count;
            // With both weights at 1, two collectors for 10 missing items give 0.2 and one for 20
            // gives 0.05, which sorts first. No demand gives 0 instead of a division by zero.
            need.Weight = demand == 0f ? 0f : weights.collectorWeight * collectors / demand;
        }

        context.RequiredItems.MinHeapSort(RequiredItemsComparer.Instance);
    }

    public void Clear(SettlementBotContext context) => context.RequiredItems.Clear();

    private static void Change(List<RequiredItems> needs, EItemType type, int change)
    {
        foreach (var need in needs)
        {
            if (need.ItemType != type)
                continue;

            need.Count += change;
            // Removing inside the loop is possible only because the method returns before the
            // enumeration goes on.
            if (need.Count == 0)
                needs.Remove(need);
            return;
        }

        if (change > 0)
            needs.Add(new RequiredItems(type, change));
    }
}
