namespace Islewright.Settlements.Bot.Workers;

public interface IUnitManager
{
    EObjectType[] GetAvailableUnits(SettlementEntity entity);

    /// <summary>An idle worker or, failing that, a collector, who drops its harvest order; never the last one of a want.</summary>
    GameEntity? GetFreeWorker(SettlementBotContext context);

    /// <summary>Whom <see cref="GetFreeWorker"/> would give, without calling anybody away.</summary>
    GameEntity? FindFreeWorker(SettlementBotContext context);
}
