namespace Islewright.Units.Movement;

/// <summary>Random places to walk to. A place is one the unit may stand on; whether it can get there is not asked.</summary>
public interface IMoveService
{
    bool TryFindPointForWander(GameEntity entity, int radius, out Vector2Short point);

    /// <summary>The distances bound the square that the point is drawn from, so it may lie nearer than both.</summary>
    bool TryFindPointForWander(GameEntity entity, int minDistance, int maxDistance, out Vector2Short point);
}
