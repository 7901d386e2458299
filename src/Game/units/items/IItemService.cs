namespace Islewright.Units.Items;

/// <summary>The one road by which stacks are made and their amounts change. An owner has at most one stack of a type.</summary>
public interface IItemService
{
    /// <summary>A new list, emptied stacks included.</summary>
    List<ItemVo> GetItems(Uid ownerId);

    bool HasItems(Uid ownerUid, params ReadOnlySpan<ItemVo> items);

    /// <summary>An emptied stack counts until the end of its frame.</summary>
    bool HasItemWithType(Uid ownerUid, EItemType type);

    int GetItemAmount(Uid ownerUid, EItemType type);

    void AddItems(Uid recipientUid, ItemVo item);

    void AddItems(Uid recipientUid, IReadOnlyList<ItemVo> items);

    /// <summary>Throws, and adds nothing, when the owner has too little.</summary>
    void MoveItems(Uid ownerUid, Uid recipientUid, ItemVo item);

    /// <inheritdoc cref="MoveItems(Uid, Uid, ItemVo)"/>
    void MoveItems(Uid ownerUid, Uid recipientUid, IReadOnlyList<ItemVo> items);

    /// <summary>Throws when the owner has too little.</summary>
    void RemoveItems(Uid ownerUid, ItemVo item);

    /// <summary>Throws at the first item of which the owner has too little; those before it stay removed.</summary>
    void RemoveItems(Uid ownerUid, IReadOnlyList<ItemVo> items);

    /// <summary>Takes as much of the item as there is, and tells how much that was.</summary>
    int ConsumeItem(Uid ownerUid, ItemVo item);

    ItemVo GetItemVo(ItemEntity entity);

    void AddItemsAddedListener(Uid uid, Action<IReadOnlyList<ItemVo>> callback);

    void RemoveItemsAddedListener(Uid uid, Action<IReadOnlyList<ItemVo>> callback);
}
