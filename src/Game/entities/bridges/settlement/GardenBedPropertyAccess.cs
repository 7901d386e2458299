/*
 * Saves the garden beds of a settlement; a loaded settlement gets the component even when the
 * record holds no list.
 */
using Ecs.Access;
using Islewright.Settlements.Core.Gardens;

namespace Ecs.Settlement.Components;

public interface IGardenBedProperty : IProperty
{
    List<GardenBedArea>? GardenBed { get; set; }
}

public sealed class GardenBedPropertyAccess : IPropertyAccess<SettlementEntity, IGardenBedProperty>
{
    public void SetObjectValue(SettlementEntity obj, IGardenBedProperty property) =>
        obj.ReplaceGardenBed(property.GardenBed ?? []);

    public void SetPropertyValue(SettlementEntity obj, IGardenBedProperty property)
    {
        // The spread builds a new list, so beds added or removed later do not change the record.
        if (obj.hasGardenBed)
            property.GardenBed = [.. obj.gardenBed.Value];
    }

    public void Reset(IGardenBedProperty property) => property.GardenBed = null;
}
