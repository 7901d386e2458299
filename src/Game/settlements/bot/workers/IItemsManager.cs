namespace Islewright.Settlements.Bot.Workers;

/// <summary>Keeps track of who collects what. A collector goes on collecting until a work takes it away.</summary>
public interface IItemsManager
{
    /// <summary>False when there is no way to harvest the item type.</summary>
    bool CollectItem(SettlementBotContext context, GameEntity workerEntity, EItemType itemType);

    void RemoveCollect(SettlementBotContext context, GameEntity workerEntity, EItemType itemType);

    (EItemType ItemType, GameEntity? Collector) GetFreeCollector(SettlementBotContext context);

    void RemoveCollect(SettlementBotContext context, GameEntity workerEntity);
}
