using Islewright.Settlements.Core;

namespace Islewright.Settlements.Bot.Workers;

public static class SettlerOrders
{
    /// <summary>The dead stay members until their bodies are gone, but they carry out nothing.</summary>
    public static bool CanTakeOrders(GameEntity settler) => settler is { hasBrain: true, isDead: false, isDestroyed: false };

    public static GameEntity? FindIdleWorker(this ISettlementUnitCache unitCache, Uid settlementUid)
    {
        foreach (var worker in unitCache.GetUnitsWithType(settlementUid, EUnitType.Worker))
        {
            if (!worker.hasAction && CanTakeOrders(worker))
                return worker;
        }

        return null;
    }
}
