/*
 * Saves the type of an item as a plain value, with None as the reset state.
 */
using Ecs.Access;

namespace Ecs.Item.Components;

public interface IItemTypeProperty : IProperty
{
    EItemType ItemType { get; set; }
}

public sealed class ItemTypePropertyAccess : IPropertyAccess<ItemEntity, IItemTypeProperty>
{
    public void SetObjectValue(ItemEntity obj, IItemTypeProperty property) => obj.ReplaceItemType(property.ItemType);

    /// <summary>
    /// There is no check here, so the item must have been given its type before it is saved.
    /// </summary>
    public void SetPropertyValue(ItemEntity obj, IItemTypeProperty property) => property.ItemType = obj.itemType.Value;

    public void Reset(IItemTypeProperty property) => property.ItemType = EItemType.None;
}
