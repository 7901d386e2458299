/*
 * Keeps each owner's items as stack entities, found by owner and then by type. Adding raises the
 * existing stack or creates one, and then tells the recipient's listeners. Taking only lowers the
 * amount: an emptied stack stays until RemoveItemSystem, which reacts to the change of amount,
 * marks it as destroyed.
 */
namespace Islewright.Units.Items;

public sealed class ItemService(ItemContext context) : IItemService
{
    /// <summary>
    /// Callbacks by recipient, joined into one delegate; an owner without callbacks has no entry.
    /// </summary>
    private readonly Dictionary<Uid, Action<IReadOnlyList<ItemVo>>> _itemsAddedListeners = [];

    public List<ItemVo> GetItems(Uid ownerId) =>
        ownerId == Uid.Empty ? [] : [.. context.GetEntitiesWithOwner(ownerId).Select(GetItemVo)];

    public ItemVo GetItemVo(ItemEntity entity) => new(entity.itemType.Value, entity.amount.Value);

    /// <summary>
    /// An emptied stack is returned as well, so a result that is not null does not mean that
    /// anything is left.
    /// </summary>
    public ItemEntity? GetItemEntity(Uid ownerUid, EItemType itemType)
    {
        foreach (var stack in context.GetEntitiesWithOwner(ownerUid))
        {
            if (stack.itemType.Value == itemType)
                return stack;
        }

        return null;
    }

    public bool HasItemWithType(Uid ownerUid, EItemType type) => GetItemEntity(ownerUid, type) is not null;

    public int GetItemAmount(Uid ownerUid, EItemType type) => GetItemEntity(ownerUid, type)?.amount.Value ?? 0;

    public bool HasItems(Uid ownerUid, params ReadOnlySpan<ItemVo> items)
    {
        foreach (var item in items)
        {
            // Each entry is weighed alone: against a stack of 4, two entries of 3 both pass, so
            // amounts of one type must be summed beforehand. An entry of amount 0 still needs a
            // stack.
            if (GetItemEntity(ownerUid, item.type) is not { } stack || stack.amount.Value < item.amount)
                return false;
        }

        return true;
    }

    public void AddItems(Uid recipientUid, ItemVo item) => AddItems(recipientUid, [item]);

    public void AddItems(Uid recipientUid, IReadOnlyList<ItemVo> items)
    {
        for (var i = 0; i < items.Count; i++)
            Add(recipientUid, items[i]);
        // Called once, after the whole list is in, so a listener that looks up the stacks sees the
        // final amounts. It gets the list as passed, entries of amount 0 included.
        _itemsAddedListeners.GetValueOrDefault(recipientUid)?.Invoke(items);
    }

    public void MoveItems(Uid ownerUid, Uid recipientUid, ItemVo item) => MoveItems(ownerUid, recipientUid, [item]);

    public void MoveItems(Uid ownerUid, Uid recipientUid, IReadOnlyList<ItemVo> items)
    {
        // Removal comes first because it throws on a shortage, and the recipient must not gain
        // what the owner did not give.
        RemoveItems(ownerUid, items);
        AddItems(recipientUid, items);
    }

    public void RemoveItems(Uid ownerUid, ItemVo item)
    {
        var stack = GetItemEntity(ownerUid, item.type) ?? throw new InvalidOperationException(
            $"[{nameof(ItemService)}] Owner with uid {ownerUid} do not have item with type {item.type}");
        if (stack.amount.Value < item.amount)
        {
            throw new InvalidOperationException(
                $"[{nameof(ItemService)}] Owner with uid {ownerUid} do not have required item type {item.type} "
                + $"amount {item.amount}");
        }

        stack.ReplaceAmount(stack.amount.Value - item.amount);
    }

    public void RemoveItems(Uid ownerUid, IReadOnlyList<ItemVo> items)
    {
        for (var i = 0; i < items.Count; i++)
            RemoveItems(ownerUid, items[i]);
    }

    public int ConsumeItem(Uid ownerUid, ItemVo item)
    {
        if (GetItemEntity(ownerUid, item.type) is not { } stack)
            return 0;

        // With 3 in the stack and 5 asked for, 3 are taken and the stack is set to 0.
        var taken = Math.Min(stack.amount.Value, item.amount);
        stack.ReplaceAmount(stack.amount.Value - taken);
        return taken;
    }

    public void AddItemsAddedListener(Uid uid, Action<IReadOnlyList<ItemVo>> callback) =>
        _itemsAddedListeners[uid] = _itemsAddedListeners.GetValueOrDefault(uid) + callback;

    public void RemoveItemsAddedListener(Uid uid, Action<IReadOnlyList<ItemVo>> callback)
    {
        // The entry is taken out whole and put back only if callbacks remain, since subtracting
        // the last one gives null.
        if (_itemsAddedListeners.Remove(uid, out var listeners) && listeners - callback is { } remaining)
            _itemsAddedListeners[uid] = remaining;
    }

    private void Add(Uid recipientUid, ItemVo item)
    {
        // Without this, an amount of 0 could create an empty stack, which RemoveItemSystem would
        // then have to clear away.
        if (item.amount == 0)
            return;

        // An emptied stack not yet cleared away is filled again, which keeps to one stack of a
        // type.
        if (GetItemEntity(recipientUid, item.type) is { } stack)
            stack.ReplaceAmount(stack.amount.Value + item.amount);
        else
            context.CreateItem(recipientUid, item.type, item.amount);
    }
}
