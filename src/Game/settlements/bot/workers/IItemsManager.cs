namespace Islewright.Settlements.Bot.Workers;

/// <summary>
/// Keeps track of who collects what. A collector goes on collecting until it hands its order back or a work takes it away.
/// </summary>
public interface IItemsManager
{
    /// <summary>False when there is no way to harvest the item type.</summary>
    bool CollectItem(SettlementBotContext context, GameEntity workerEntity, EItemType itemType);

    void RemoveCollect(SettlementBotContext context, GameEntity workerEntity, EItemType itemType);

    (EItemType ItemType, GameEntity? Collector) GetFreeCollector(SettlementBotContext context);

    void RemoveCollect(SettlementBotContext context, GameEntity workerEntity);

    /// <summary>
    /// Ends the collector's order and takes it off the collectors. After a load delivered it does so only once its town is
    /// served by it; after a search in vain, always. False when the collector keeps its order.
    /// </summary>
    bool HandBack(SettlementBotContext context, GameEntity workerEntity, bool isDelivered);
}
