/*
 * Saves a death count through the IDeathsEntity interface, so the bridge is not tied to one entity
 * class.
 */
using Ecs.Access;

namespace Ecs.Settlement.Components;

public interface IDeathsProperty : IProperty
{
    int? Deaths { get; set; }
}

public sealed class DeathsPropertyAccess : IPropertyAccess<IDeathsEntity, IDeathsProperty>
{
    public void SetObjectValue(IDeathsEntity obj, IDeathsProperty property)
    {
        // Null adds no component, while a count of 0 does.
        if (property.Deaths is { } value)
            obj.ReplaceDeaths(value);
    }

    public void SetPropertyValue(IDeathsEntity obj, IDeathsProperty property)
    {
        if (obj.hasDeaths)
            property.Deaths = obj.deaths.Value;
    }

    public void Reset(IDeathsProperty property) => property.Deaths = null;
}
