namespace Islewright.Units.State;

public interface IUnitStateService
{
    /// <summary>Lets the tile act on a unit that has entered it, or under which it has changed.</summary>
    void TileChange(GameEntity entity, Vector2Short tilePosition);
}

/// <summary>What one kind of unit does to the tile it stands on, or suffers from it.</summary>
public interface IUnitTileChangeStrategy
{
    EObjectType Type { get; }

    void Execute(GameEntity entity, MapEntity currentTile);
}
