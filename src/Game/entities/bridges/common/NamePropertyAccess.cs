/*
 * Saves and loads an entity's name, where null or empty text stands for no name.
 */
using Ecs.Access;

namespace Ecs.Common.Components;

public interface INameProperty : IProperty
{
    string? Name { get; set; }
}

public sealed class NamePropertyAccess : IPropertyAccess<INameEntity, INameProperty>
{
    public void SetObjectValue(INameEntity obj, INameProperty property)
    {
        if (!string.IsNullOrEmpty(property.Name))
            obj.ReplaceName(property.Name);
    }

    public void SetPropertyValue(INameEntity obj, INameProperty property)
    {
        // A nameless entity leaves the old text in place, so a reused record must be Reset first.
        if (obj.hasName)
            property.Name = obj.name.Value;
    }

    public void Reset(INameProperty property) => property.Name = "";
}
