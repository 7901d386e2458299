namespace Islewright.Settlements.Buildings.Placement;

public interface IBuildingPlacementService
{
    /// <summary>Destroys whatever stands on the footprint. None when that leaves the map or its ground is unsuitable.</summary>
    GameEntity? TryCreateBuilding(EObjectType buildingType, Vector2Short tilePosition, bool isCompleted, int level);

    Vector2Short GetRandomBuildingPosition(Vector2Short builderPosition);

    /// <summary>The footprint at a position.</summary>
    RectPoints GetRect(Vector2Short tilePosition, EObjectType buildingType, int level);

    /// <summary>The ground is suitable and holds nothing but plants.</summary>
    bool CanPlaceDefault(EObjectType type, Vector2Short position);

    /// <summary>Tests the footprint of level 0.</summary>
    bool CanPlace(PlacementBuilder builder, EObjectType type, Vector2Short position);
}
