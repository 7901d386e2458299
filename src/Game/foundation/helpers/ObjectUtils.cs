/*
 * Classifies type values by half-open bands, in which each upper bound is already the first value
 * of the next band.
 */
using static Core.Constants.ConstantValues;

namespace Core.Utils;

/// <summary>Tells the kind of a world object from the band in which its type value lies.</summary>
public static class ObjectUtils
{
    /// <summary>
    /// Joins two bands that do not touch, since the environment band lies between them.
    /// </summary>
    public static bool IsBuilding(this EObjectType type) => type.IsBuildingNotTile() || type.IsBuildingTile();

    public static bool IsBuildingNotTile(this EObjectType type) =>
        (int)type is >= BUILDING_OBJECTS_SHIFT and < ENVIRONMENT_OBJECTS_SHIFT;

    public static bool IsEnvironment(this EObjectType type) =>
        (int)type is >= ENVIRONMENT_OBJECTS_SHIFT and < BUILDING_TILE_FLOOR_SHIFT;

    public static bool IsBuildingTile(this EObjectType type) => type.IsBuildingFloorTile() || type.IsBuildingWallTile();

    public static bool IsBuildingFloorTile(this EObjectType type) =>
        (int)type is >= BUILDING_TILE_FLOOR_SHIFT and < BUILDING_TILE_WALL_SHIFT;

    /// <summary>
    /// The last band is closed above, so a value from LAST_INDEX_SHIFT on is no building.
    /// </summary>
    public static bool IsBuildingWallTile(this EObjectType type) =>
        (int)type is >= BUILDING_TILE_WALL_SHIFT and < LAST_INDEX_SHIFT;
}
