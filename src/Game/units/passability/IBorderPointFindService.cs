namespace Islewright.Units.Passability;

/// <summary>Finds the cell from which a unit works on something: beside a building's area, or beside a single cell.</summary>
public interface IBorderPointFindService
{
    /// <summary>The cell on the ring round a building that is nearest to the builder, passable or not.</summary>
    Vector2Short FindBorderPoint(Vector2Short builder, Vector2Short building, EObjectType type, int level);

    Vector2Short FindBorderPoint(Vector2Short builder, GameEntity building);

    /// <summary>The nearest cell of the ring when it is passable, else a random passable one.</summary>
    bool TryFindBorderPoint(GameEntity builder, Vector2Short building, EObjectType type, int level, out Vector2Short result);

    bool TryFindBorderPoint(GameEntity builder, GameEntity building, out Vector2Short result);
    bool TryFindBorderPointForSingleTileObject(GameEntity builder, Vector2Short target, out Vector2Short result);

    /// <summary>Whether the cell lies on the ring round the building and the builder may stand on it.</summary>
    bool IsPassableBorderPoint(GameEntity builder, GameEntity building, Vector2Short cell);
}
