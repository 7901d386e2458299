/*
 * Ties the life of a settlement's bot to its context. Adding a bot creates the context, opens its
 * item account from the real stock and subscribes it to arrivals; removing it undoes the
 * subscription. Between the two, each tick hands the live list of contexts to the executor.
 * Workers' harvest orders are handed back or dropped through the context of their settlement.
 */
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot;

/// <summary>Runs the bot of every settlement. It ticks outside the main loop, and so goes on planning during a pause.</summary>
public sealed class SettlementBotManager(
    ISettlementBotExecutor executor, IItemService itemService, IReserveItemsManager reserveItemsManager,
    IItemsManager itemsManager) : ISettlementBotManager, ITickable, IResetable
{
    private readonly List<SettlementBotContext> _botContexts = [];

    public IReadOnlyList<SettlementBotContext> BotContexts => _botContexts;

    public void AddBotFor(SettlementEntity entity)
    {
        var context = new SettlementBotContext(BehaviourParameters.One.Normalized, entity, reserveItemsManager);

        // A loaded settlement comes with goods that never "arrive".
        reserveItemsManager.Clear(context);
        _botContexts.Add(context);
        itemService.AddItemsAddedListener(context.SettlementUid, context.ItemsAdded);
    }

    public void RemoveBotFor(SettlementEntity entity)
    {
        if (Find(entity) is { } context)
            Remove(context);
    }

    public void RemoveUnitFromSettlement(SettlementEntity settlementEntity, GameEntity gameEntity)
    {
        if (Find(settlementEntity) is { } context)
            itemsManager.RemoveCollect(context, gameEntity);
    }

    /// <summary>
    /// False when the worker has no settlement or that settlement has no bot, so the items manager
    /// is asked only with a context at hand.
    /// </summary>
    public bool HandBackHarvestOrder(GameEntity worker, bool isDelivered) =>
        worker.hasSettlement
        && _botContexts.Find(context => context.SettlementUid == worker.settlement.Uid) is { } context
        && itemsManager.HandBack(context, worker, isDelivered);

    public void Tick() => executor.Execute(_botContexts);

    public void Reset()
    {
        // Remove shortens the list, so it is drained rather than enumerated. Clearing it directly
        // would leave the listeners subscribed.
        while (_botContexts.Count > 0)
            Remove(_botContexts[^1]);
    }

    private SettlementBotContext? Find(SettlementEntity entity)
    {
        var uid = entity.uid.Value;
        return _botContexts.Find(context => context.SettlementUid == uid);
    }

    private void Remove(SettlementBotContext context)
    {
        itemService.RemoveItemsAddedListener(context.SettlementUid, context.ItemsAdded);
        _botContexts.Remove(context);
    }
}
