using Game.Ai;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Workers;

public sealed class ItemsManager(IActionLibrary actionLibrary, IItemService items, IItemsCollectWeightDatabase collectWeights)
    : IItemsManager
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

    public bool HandBack(SettlementBotContext context, GameEntity workerEntity, bool isDelivered)
    {
        var collected = CollectedBy(context, workerEntity);
        var uncollected = Uncollected(context);
        if (isDelivered && collected is { } itemType && !IsServed(context, itemType, uncollected))
            return false;

        RemoveCollect(context, workerEntity);
        workerEntity.RemoveWork();

        // Weighed again, a need that nobody serves would weigh no less than the one just left, and the worker could well be
        // sent back to it.
        if (isDelivered && uncollected is { } wanted)
            CollectItem(context, workerEntity, wanted);
        return true;
    }

    private static EItemType? CollectedBy(SettlementBotContext context, GameEntity workerEntity)
    {
        foreach (var (itemType, collectors) in context.ItemsCollectors)
        {
            if (collectors.Contains(workerEntity))
                return itemType;
        }

        return null;
    }

    /// <summary>
    /// A town is served by a collector of an item once it holds what it keeps of it a head and no longer lacks it, or lacks
    /// something else that nobody goes for.
    /// </summary>
    private bool IsServed(SettlementBotContext context, EItemType itemType, EItemType? uncollected)
    {
        var kept = collectWeights.GetWeight(itemType).stockPerHead * context.SettlementEntity.population.Value;
        if (items.GetItemAmount(context.SettlementUid, itemType) < kept)
            return false;

        return !IsShortOf(context, itemType) || uncollected is not null;
    }

    /// <summary>An item that the town lacks, that can be harvested, and that no collector who can take orders goes for.</summary>
    private EItemType? Uncollected(SettlementBotContext context)
    {
        foreach (var need in context.RequiredItems)
        {
            if (need.Count > 0 && CountAble(context, need.ItemType) == 0 && actionLibrary.GetForItemHarvest(need.ItemType) is not null)
                return need.ItemType;
        }

        return null;
    }

    private static int CountAble(SettlementBotContext context, EItemType itemType)
    {
        var able = 0;
        foreach (var collector in context.ItemsCollectors.GetValueOrDefault(itemType) ?? [])
        {
            if (SettlerOrders.CanTakeOrders(collector))
                able++;
        }

        return able;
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
