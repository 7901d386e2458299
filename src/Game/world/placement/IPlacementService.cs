namespace Islewright.World.Placement;

/// <summary>Whether the ground suits a type of object. Nothing off the map does; whether it is free is not asked.</summary>
public interface IPlacementService
{
    bool IsSuitableArea(EObjectType objectType, RectPoints area);

    bool IsTileSuitable(EObjectType objectType, Vector2Short tilePosition);

    bool IsTileSuitable(EObjectType objectType, ETileType tileType);
}
