/*
 * Takes the range from UNIT_OBJECTS_SHIFT up to, but not including, BUILDING_OBJECTS_SHIFT as the
 * unit types.
 */
namespace Islewright.Units.Config;

public static class UnitTypes
{
    public const EObjectType First = (EObjectType)ConstantValues.UNIT_OBJECTS_SHIFT;

    /// <summary>
    /// UnitTable sizes its array by this count and indexes it by distance from First, so the
    /// members must run without gaps.
    /// </summary>
    public static IReadOnlyList<EObjectType> All { get; } =
        [.. Enum.GetValues<EObjectType>().Where(type => type >= First && (int)type < ConstantValues.BUILDING_OBJECTS_SHIFT)];
}
