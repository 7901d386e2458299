/*
 * Saves the amount of an item as a plain int, copied both ways without a check.
 */
using Ecs.Access;

namespace Ecs.Item.Components;

public interface IAmountProperty : IProperty
{
    int Amount { get; set; }
}

public sealed class AmountPropertyAccess : IPropertyAccess<ItemEntity, IAmountProperty>
{
    /// <summary>
    /// A record still in its reset state gives the item an amount of 0, not a missing component.
    /// </summary>
    public void SetObjectValue(ItemEntity obj, IAmountProperty property) => obj.ReplaceAmount(property.Amount);

    public void SetPropertyValue(ItemEntity obj, IAmountProperty property) => property.Amount = obj.amount.Value;

    public void Reset(IAmountProperty property) => property.Amount = 0;
}
