using Ecs.Settlement.Components;

namespace Islewright.Settlements.Core.Gardens;

public static class SettlementUtils
{
    public static bool IsGardenBedArea(GardenBedComponent gardenBedComponent, Vector2Short position) =>
        FindArea(gardenBedComponent, position) is not null;

    public static GardenBedArea? FindArea(GardenBedComponent gardenBedComponent, Vector2Short position)
    {
        foreach (var area in gardenBedComponent.Value)
        {
            if (area.Zone.Contains(position))
                return area;
        }

        return null;
    }

    /// <summary>The tile around which the area was laid out, and under which its zone lies in the grid.</summary>
    public static Vector2Short GetAnchor(this GardenBedArea area) => area.Zone.min - ConstantValues.GardenBedSize.min;
}
