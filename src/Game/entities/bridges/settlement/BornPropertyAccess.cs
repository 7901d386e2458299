/*
 * Saves the Born number of a settlement, with null for a settlement that lacks the component.
 */
using Ecs.Access;

namespace Ecs.Settlement.Components;

public interface IBornProperty : IProperty
{
    int? Born { get; set; }
}

public sealed class BornPropertyAccess : IPropertyAccess<SettlementEntity, IBornProperty>
{
    public void SetObjectValue(SettlementEntity obj, IBornProperty property)
    {
        // A saved 0 is restored as 0; null leaves whatever the settlement already has.
        if (property.Born is { } value)
            obj.ReplaceBorn(value);
    }

    public void SetPropertyValue(SettlementEntity obj, IBornProperty property)
    {
        if (obj.hasBorn)
            property.Born = obj.born.Value;
    }

    public void Reset(IBornProperty property) => property.Born = null;
}
