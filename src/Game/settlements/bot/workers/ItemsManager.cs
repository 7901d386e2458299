using Game.Ai;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Workers;

public sealed class ItemsManager(IActionLibrary actionLibrary, IItemService items, IItemsCollectWeightDatabase collectWeights)
    : IItemsManager
{
    private static readonly EItemType[] ItemTypes = Enum.GetValues<EItemType>();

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
        var next = isDelivered ? NextFor(context, workerEntity, collected) : null;
        if (next is not null && next == collected)
            return false;

        RemoveCollect(context, workerEntity);
        workerEntity.RemoveWork();
        if (next is { } other)
            CollectItem(context, workerEntity, other);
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
    /// What a collector goes for once its load is home: an item that its town keeps a stock of and holds less of than this
    /// worker's own mark; else an item that the town lacks and that nobody goes for; else the same item while the town
    /// still lacks it, or lacks nothing that can be gathered. Nothing: the order goes back to the town, which weighs its
    /// needs again.
    /// </summary>
    private EItemType? NextFor(SettlementBotContext context, GameEntity workerEntity, EItemType? collected)
    {
        foreach (var itemType in ItemTypes)
        {
            if (IsBelowMark(context, workerEntity, itemType) && actionLibrary.GetForItemHarvest(itemType) is not null)
                return itemType;
        }

        if (Uncollected(context) is { } wanted)
            return wanted;

        if (collected is not { } same)
            return null;

        // A town that wants nothing would only leave the worker idle; the collector goes on, and the store fills.
        if (!IsShortOfAnything(context))
            return same;

        return collectWeights.GetWeight(same).stockPerHead == 0 && IsShortOf(context, same) ? same : null;
    }

    private bool IsShortOfAnything(SettlementBotContext context)
    {
        foreach (var need in context.RequiredItems)
        {
            if (IsGatherable(need))
                return true;
        }

        return false;
    }

    private bool IsGatherable(RequiredItems need) => need.Count > 0 && actionLibrary.GetForItemHarvest(need.ItemType) is not null;

    /// <summary>
    /// Each collector has its own mark between none and the whole stock a head, so that the lower the stock falls, the more
    /// of them turn to it: a town shifts its hands a few at a time instead of all at once, which would leave the fields
    /// empty for a trip's length whenever the store filled up.
    /// </summary>
    private bool IsBelowMark(SettlementBotContext context, GameEntity workerEntity, EItemType itemType)
    {
        var perHead = collectWeights.GetWeight(itemType).stockPerHead;
        if (perHead <= 0)
            return false;

        var kept = perHead * context.SettlementEntity.population.Value * MarkShare(workerEntity.uid.Value);
        return items.GetItemAmount(context.SettlementUid, itemType) < kept;
    }

    /// <summary>A share in (0, 1) that is the worker's own and spreads evenly over workers born one after the other.</summary>
    private static double MarkShare(Uid worker) => (unchecked((uint)(int)worker * 2654435769u) + 0.5) / 4294967296.0;

    /// <summary>An item that the town lacks, that can be harvested, and that no collector who can take orders goes for.</summary>
    private EItemType? Uncollected(SettlementBotContext context)
    {
        foreach (var need in context.RequiredItems)
        {
            if (IsGatherable(need) && !HasAble(context, need.ItemType))
                return need.ItemType;
        }

        return null;
    }

    private static bool HasAble(SettlementBotContext context, EItemType itemType)
    {
        if (!context.ItemsCollectors.TryGetValue(itemType, out var collectors))
            return false;

        foreach (var collector in collectors)
        {
            if (SettlerOrders.CanTakeOrders(collector))
                return true;
        }

        return false;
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
