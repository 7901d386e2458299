namespace Islewright.Settlements.Bot;

public interface ISettlementBotManager
{
    void AddBotFor(SettlementEntity entity);

    void RemoveBotFor(SettlementEntity entity);

    void RemoveUnitFromSettlement(SettlementEntity settlementEntity, GameEntity gameEntity);

    /// <summary>The worker's harvest order is over: it no longer counts as a collector of its settlement.</summary>
    void StopCollecting(GameEntity worker);
}
