namespace Islewright.Units.Passability;

public static class PathUtils
{
    /// <summary>The one rule of whether a cell may be entered and stood on.</summary>
    public static bool AllowForMove(
        ETileType tileType, long notAllowedTileType, long allowException, long denyException, long buildingLayerMask) =>
        (notAllowedTileType & (1L << (int)tileType)) != 0
            ? (allowException & buildingLayerMask) != 0
            : (denyException & buildingLayerMask) == 0;
}
