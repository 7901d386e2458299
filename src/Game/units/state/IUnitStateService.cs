namespace Islewright.Units.State;

public interface IUnitStateService
{
    /// <summary>Lets the tile act on a unit that has entered it, or under which it has changed.</summary>
    void TileChange(GameEntity entity, Vector2Short tilePosition);
}
