using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

public sealed class ReserveItemsManager(IItemService itemService, IRequirementItemsManager requirements) : IReserveItemsManager
{
    public ReserveItemsAction AddReserve(SettlementBotContext context, IReadOnlyList<ItemVo> items)
    {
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
        context.ReserveItemsAction?.RefillRequired(items);
        AddToPool(context, items);
    }

    public void Clear(SettlementBotContext context)
    {
        context.SetRootReserve(null);
        context.AvailableItems.Clear();
        AddToPool(context, itemService.GetItems(context.SettlementUid));
    }

    public void CutToStock(SettlementBotContext context, IReadOnlyList<ItemVo> price)
    {
        foreach (var (type, _) in price)
        {
            var counted = context.AvailableItems.AmountOf(type);
            for (var reservation = context.ReserveItemsAction; reservation is not null; reservation = reservation.NextAction)
                counted += reservation.GetHeldAmount(type);

            if (counted - itemService.GetItemAmount(context.SettlementUid, type) is var excess and > 0)
                context.AvailableItems.Withdraw(new ItemVo(type, excess));
        }
    }

    private void UnreserveResources(SettlementBotContext context, List<ItemVo> missing, List<ItemVo> held)
    {
        AddToPool(context, held);
        requirements.Remove(context, missing);
    }

    private static void AddToPool(SettlementBotContext context, List<ItemVo> items)
    {
        foreach (var item in items)
            context.AvailableItems.Deposit(item);
    }
}
