/*
 * Saves an age as a number of days and builds the AgeDate again from it.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Unit;

public interface IAgeProperty : IProperty
{
    int? Age { get; set; }
}

public sealed class AgePropertyAccess : IPropertyAccess<IAgeEntity, IAgeProperty>
{
    public void SetObjectValue(IAgeEntity obj, IAgeProperty property)
    {
        // The days are not split up here: a saved 400 becomes AgeDate(400, 0, 0).
        if (property.Age is { } days)
            obj.ReplaceAge(new AgeDate(days, 0, 0));
    }

    public void SetPropertyValue(IAgeEntity obj, IAgeProperty property)
    {
        if (obj.hasAge)
            property.Age = obj.age.Value.TotalDays;
    }

    public void Reset(IAgeProperty property) => property.Age = null;
}
