namespace Islewright.World.Terrain;

public interface ITileLayersService
{
    bool IsActiveLayer(ETileType type);
    bool IsGrassLayer(ETileType type);
    bool IsGrassGroundLayer(ETileType type);
    bool IsLandLayer(ETileType type);
    bool AllowForGardenBed(ETileType type);
    bool IsAllowForWalkway(ETileType type);
    bool CanDestroyByLighting(ETileType type);
    bool IsDirt(ETileType type);
    bool IsFireResistantLayer(ETileType type);
    bool IsFireDistributeLayer(ETileType type);
    bool IsAllowForSnow(ETileType type);
    bool IsSnowLayer(ETileType type);
    bool IsLiquidLayer(ETileType type);
    bool IsLavaLayer(ETileType type);
    bool IsUnderShadowLayer(ETileType type);
    bool IsWaterLayer(ETileType type);
    bool IsWaterGroundLayer(ETileType type);

    /// <summary>Steps up the ground layers, as far as there are any. False, and unchanged, when none lies higher.</summary>
    bool TryGetUpperLayer(ref ETileType type, int step);

    /// <summary>Steps down the ground layers, as far as there are any. False, and unchanged, when none lies lower.</summary>
    bool TryGetBottomLayer(ref ETileType type, int step);

    bool CanPlace(EObjectType objectType, ETileType tileType);

    /// <summary>Whether the object survives its tile becoming that type.</summary>
    bool CanExist(EObjectType objectType, ETileType tileType);

    List<EObjectType> CanPlacedOnTile(List<EObjectType> objectTypes, ETileType tileType);
}
