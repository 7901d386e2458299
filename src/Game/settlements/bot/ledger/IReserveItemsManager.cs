using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

/// <summary>The bot's account of a settlement's items, by which no two plans count on the same ones.</summary>
public interface IReserveItemsManager
{
    /// <summary>Queues a claim behind all others; it takes what it can from the pool at once.</summary>
    ReserveItemsAction AddReserve(SettlementBotContext context, IReadOnlyList<ItemVo> items);

    /// <summary>Serves the reservations from an arrival, which is used up, and pools the rest.</summary>
    void ItemsAdded(SettlementBotContext context, List<ItemVo> items);

    /// <summary>Starts the account anew from the settlement's real stock.</summary>
    void Clear(SettlementBotContext context);

    /// <summary>
    /// Strikes from the account whatever the real stock no longer covers, because settlers eat and lose goods that the bot
    /// never hears of: first from the pool, then from the newest plans, which then miss it again.
    /// </summary>
    void FollowStock(SettlementBotContext context);
}
