/*
 * Saves the centre of a settlement in the same short vector type that the component holds, so no
 * conversion or rounding takes place.
 */
using Ecs.Access;

namespace Ecs.Settlement.Components;

public interface ICenterPositionProperty : IProperty
{
    Vector2Short? CenterPosition { get; set; }
}

public sealed class CenterPositionPropertyAccess : IPropertyAccess<SettlementEntity, ICenterPositionProperty>
{
    public void SetObjectValue(SettlementEntity obj, ICenterPositionProperty property)
    {
        if (property.CenterPosition is { } value)
            obj.ReplaceCenterPosition(value);
    }

    public void SetPropertyValue(SettlementEntity obj, ICenterPositionProperty property)
    {
        // A settlement without a centre writes nothing, and a record not Reset would keep the
        // previous one.
        if (obj.hasCenterPosition)
            property.CenterPosition = obj.centerPosition.Value;
    }

    public void Reset(ICenterPositionProperty property) => property.CenterPosition = null;
}
