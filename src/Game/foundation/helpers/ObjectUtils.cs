namespace Core.Utils;

/// <summary>Tells the kind of a world object from the band in which its type value lies.</summary>
public static class ObjectUtils
{
    public static bool IsBuilding(this EObjectType type) => type.IsBuildingNotTile() || type.IsBuildingTile();

    public static bool IsBuildingNotTile(this EObjectType type) => (int)type is >= 400 and <= 599;

    public static bool IsEnvironment(this EObjectType type) => (int)type is >= 600 and <= 799;

    public static bool IsBuildingTile(this EObjectType type) => type.IsBuildingFloorTile() || type.IsBuildingWallTile();

    public static bool IsBuildingFloorTile(this EObjectType type) => (int)type is >= 800 and <= 999;

    public static bool IsBuildingWallTile(this EObjectType type) => (int)type is >= 1000 and <= 1198;
}
