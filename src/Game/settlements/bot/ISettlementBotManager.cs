namespace Islewright.Settlements.Bot;

public interface ISettlementBotManager
{
    void AddBotFor(SettlementEntity entity);

    void RemoveBotFor(SettlementEntity entity);

    void RemoveUnitFromSettlement(SettlementEntity settlementEntity, GameEntity gameEntity);

    /// <inheritdoc cref="Workers.IItemsManager.HandBack"/>
    /// <remarks>A worker of no settlement that the bot runs has nobody to hand its order to, and keeps it.</remarks>
    bool HandBackHarvestOrder(GameEntity worker, bool isDelivered);
}
