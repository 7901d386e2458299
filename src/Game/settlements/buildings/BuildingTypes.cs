using Core.Utils;

namespace Islewright.Settlements.Buildings;

/// <summary>The declared object types of each band, for which the building tables must hold one record each.</summary>
public static class BuildingTypes
{
    public static readonly EObjectType[] Houses = Where(ObjectUtils.IsBuildingNotTile);
    public static readonly EObjectType[] Environment = Where(ObjectUtils.IsEnvironment);
    public static readonly EObjectType[] Floors = Where(ObjectUtils.IsBuildingFloorTile);
    public static readonly EObjectType[] Walls = Where(ObjectUtils.IsBuildingWallTile);

    /// <summary>What people could put up, as opposed to volcanoes and fish places.</summary>
    public static readonly EObjectType[] Constructed = [.. Houses, .. Floors, .. Walls];

    private static EObjectType[] Where(Predicate<EObjectType> isInBand) => Array.FindAll(Enum.GetValues<EObjectType>(), isInBand);
}
