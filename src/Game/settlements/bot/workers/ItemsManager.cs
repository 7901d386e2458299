using Game.Ai;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Workers;

public sealed class ItemsManager(IActionLibrary actionLibrary) : IItemsManager
{
    public bool CollectItem(SettlementBotContext context, GameEntity workerEntity, EItemType itemType)
    {
        if (actionLibrary.GetForItemHarvest(itemType) is not { } harvest)
            return false;

        workerEntity.ReplaceWork(harvest);
        if (!context.ItemsCollectors.TryGetValue(itemType, out var collectors))
            context.ItemsCollectors[itemType] = collectors = new HashSet<GameEntity>(EntityEqualityComparer<GameEntity>.Instance);
        collectors.Add(workerEntity);
        return true;
    }

    public void RemoveCollect(SettlementBotContext context, GameEntity workerEntity, EItemType itemType) =>
        context.ItemsCollectors[itemType].Remove(workerEntity);

    public (EItemType ItemType, GameEntity? Collector) GetFreeCollector(SettlementBotContext context)
    {
        // A work may wait; a town that runs out of food while everybody builds and sows starves. A lone founder, though,
        // must leave the bushes to build the first house.
        var mayKeep = CountAble(context) > 1;
        foreach (var (itemType, collectors) in context.ItemsCollectors)
        {
            var keep = mayKeep && IsShortOf(context, itemType) ? 1 : 0;
            foreach (var collector in collectors)
            {
                if (!SettlerOrders.CanTakeOrders(collector))
                    continue;
                if (keep-- == 0)
                    return (itemType, collector);
            }
        }

        return (EItemType.None, null);
    }

    public void RemoveCollect(SettlementBotContext context, GameEntity workerEntity)
    {
        foreach (var collectors in context.ItemsCollectors.Values)
        {
            if (collectors.Remove(workerEntity))
                return;
        }
    }

    private static int CountAble(SettlementBotContext context)
    {
        var able = 0;
        foreach (var collectors in context.ItemsCollectors.Values)
        {
            foreach (var collector in collectors)
            {
                if (SettlerOrders.CanTakeOrders(collector))
                    able++;
            }
        }

        return able;
    }

    private static bool IsShortOf(SettlementBotContext context, EItemType itemType)
    {
        foreach (var need in context.RequiredItems)
        {
            if (need.ItemType == itemType && need.Count > 0)
                return true;
        }

        return false;
    }
}
