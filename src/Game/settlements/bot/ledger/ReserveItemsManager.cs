/*
 * Splits a settlement's goods between a pool and a chain of reservations. A new reservation draws
 * on the pool, an arrival passes along the chain before its rest is pooled, and a reservation
 * disposed of unused returns what it held. Whatever stays missing is mirrored in the requirements,
 * which every change of a claim must update too.
 */
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

public sealed class ReserveItemsManager(IItemService itemService, IRequirementItemsManager requirements) : IReserveItemsManager
{
    private static readonly EItemType[] ItemTypes = Enum.GetValues<EItemType>();

    public ReserveItemsAction AddReserve(SettlementBotContext context, IReadOnlyList<ItemVo> items)
    {
        // The whole price is entered as missing first, because the refill below strikes off what
        // it claims. Only the shortfall remains.
        requirements.Add(context, items);
        var reservation = new ReserveItemsAction(context, items, UnreserveResources, requirements);
        if (context.ReserveItemsAction is { } oldest)
            oldest.SetLast(reservation);
        else
            context.SetRootReserve(reservation);

        reservation.RefillRequired(context.AvailableItems);
        return reservation;
    }

    public void ItemsAdded(SettlementBotContext context, List<ItemVo> items)
    {
        // The reservations withdraw from this very list, so only what they leave reaches the pool.
        context.ReserveItemsAction?.RefillRequired(items);
        AddToPool(context, items);
    }

    public void Clear(SettlementBotContext context)
    {
        context.SetRootReserve(null);
        context.AvailableItems.Clear();
        AddToPool(context, itemService.GetItems(context.SettlementUid));
    }

    public void FollowStock(SettlementBotContext context)
    {
        foreach (var type in ItemTypes)
        {
            var counted = context.AvailableItems.AmountOf(type);
            var newest = context.ReserveItemsAction;
            // One walk both adds up the held goods and ends on the newest reservation, where the
            // way back starts.
            for (var reservation = newest; reservation is not null; reservation = reservation.NextAction)
                (counted, newest) = (counted + reservation.GetHeldAmount(type), reservation);

            // With 5 pooled, 4 held by the older plan and 6 by the newer, 15 are counted. If the
            // stock is 8, the excess is 7: the pool loses 5 and the newer plan 2.
            var excess = counted - itemService.GetItemAmount(context.SettlementUid, type);
            if (excess <= 0)
                continue;

            excess -= context.AvailableItems.Withdraw(new ItemVo(type, excess));
            for (var reservation = newest; reservation is not null && excess > 0; reservation = reservation.PreviousAction)
                excess -= reservation.Forfeit(new ItemVo(type, excess));
        }
    }

    private void UnreserveResources(SettlementBotContext context, List<ItemVo> missing, List<ItemVo> held)
    {
        // Freed goods go to the pool and are not offered to reservations already waiting, which
        // are served from arrivals.
        AddToPool(context, held);
        requirements.Remove(context, missing);
    }

    private static void AddToPool(SettlementBotContext context, List<ItemVo> items)
    {
        foreach (var item in items)
            context.AvailableItems.Deposit(item);
    }
}
