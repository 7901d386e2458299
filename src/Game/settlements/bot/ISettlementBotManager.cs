namespace Islewright.Settlements.Bot;

public interface ISettlementBotManager
{
    void AddBotFor(SettlementEntity entity);

    void RemoveBotFor(SettlementEntity entity);

    void RemoveUnitFromSettlement(SettlementEntity settlementEntity, GameEntity gameEntity);
}
