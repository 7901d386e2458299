/*
 * Carries the owner's identifier between an entity and its save record, with null for no owner.
 */
using Ecs.Access;

namespace Ecs.Common.Components;

public interface IOwnerProperty : IProperty
{
    Uid? Owner { get; set; }
}

public sealed class OwnerPropertyAccess : IPropertyAccess<IOwnerEntity, IOwnerProperty>
{
    public void SetObjectValue(IOwnerEntity obj, IOwnerProperty property)
    {
        // Null does not remove anything: an entity that already has an owner keeps it.
        if (property.Owner is { } value)
            obj.ReplaceOwner(value);
    }

    public void SetPropertyValue(IOwnerEntity obj, IOwnerProperty property)
    {
        if (obj.hasOwner)
            property.Owner = obj.owner.Uid;
    }

    public void Reset(IOwnerProperty property) => property.Owner = null;
}
