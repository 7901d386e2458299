using Core.Utils.Linked;
using Core.Utils.Pool;
using Islewright.Units.Items;

namespace Islewright.Settlements.Bot.Ledger;

public delegate void UnreserveItems(SettlementBotContext context, List<ItemVo> missing, List<ItemVo> held);

/// <summary>A link in a settlement's chain of reservations, along which every arrival is offered, oldest first.</summary>
public sealed class ReserveItemsAction(
    SettlementBotContext context, IReadOnlyList<ItemVo> price, UnreserveItems unreserveItems,
    IRequirementItemsManager requirementItemsManager)
    : LinkedAction<ReserveItemsAction>(context.SetRootReserve), IReserveItemsAction
{
    private readonly List<ItemVo> _requiredItems = [.. price.Where(item => item.amount > 0)];
    private readonly List<ItemVo> _reservedItems = [];

    public bool IsSatisfied => _requiredItems.Count == 0;
    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;

    /// <summary>What the plan holds and has not spent yet.</summary>
    public int GetHeldAmount(EItemType type) => IsUsed ? 0 : _reservedItems.AmountOf(type);

    /// <summary>Takes what the plan misses out of <paramref name="items"/> and offers the rest to the next reservation.</summary>
    public void RefillRequired(List<ItemVo> items)
    {
        if (items.Count == 0)
            return;

        Claim(items);
        NextAction?.RefillRequired(items);
    }

    /// <summary>Gives up held items that are no longer in stock; the plan misses them again. Tells how many that were.</summary>
    public int Forfeit(ItemVo item)
    {
        if (IsUsed || _reservedItems.Withdraw(item) is not (var lost and > 0))
            return 0;

        using var missing = ListPool<ItemVo>.Instance.Obtain();
        missing.List.Add(item with { amount = lost });
        _requiredItems.Deposit(missing.List[0]);
        requirementItemsManager.Add(context, missing.List);
        return lost;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (!IsUsed)
            unreserveItems(context, _requiredItems, _reservedItems);
    }

    private void Claim(List<ItemVo> offer)
    {
        using var taken = ListPool<ItemVo>.Instance.Obtain();
        foreach (var missing in _requiredItems)
        {
            if (offer.Withdraw(missing) is var amount and > 0)
                taken.List.Add(missing with { amount = amount });
        }

        foreach (var item in taken.List)
        {
            _requiredItems.Withdraw(item);
            _reservedItems.Deposit(item);
        }

        requirementItemsManager.Remove(context, taken.List);
    }
}
