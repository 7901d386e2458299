/*
 * Answers which units a race offers and which worker can take on a work. Idle workers come before
 * collectors, so harvesting is interrupted only when nobody stands idle.
 */
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Workers;

public sealed class UnitManager(IUnitRaceDatabase races, ISettlementUnitCache unitCache, IItemsManager itemsManager)
    : IUnitManager
{
    public EObjectType[] GetAvailableUnits(SettlementEntity entity) => races.GetUnits(entity.race.Value);

    public GameEntity? GetFreeWorker(SettlementBotContext context)
    {
        if (unitCache.FindIdleWorker(context.SettlementUid) is { } idle)
            return idle;

        if (itemsManager.GetFreeCollector(context) is not (var itemType, { } collector))
            return null;

        // The collector leaves the book of the item it was found under and then loses its harvest
        // order, so it comes back without work.
        itemsManager.RemoveCollect(context, collector, itemType);
        collector.RemoveWork();
        return collector;
    }

    public GameEntity? FindFreeWorker(SettlementBotContext context) =>
        unitCache.FindIdleWorker(context.SettlementUid) ?? itemsManager.GetFreeCollector(context).Collector;
}
