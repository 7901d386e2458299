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
        foreach (var (itemType, collectors) in context.ItemsCollectors)
        {
            foreach (var collector in collectors)
            {
                if (SettlerOrders.CanTakeOrders(collector))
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
}
