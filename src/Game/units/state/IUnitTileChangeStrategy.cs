namespace Islewright.Units.State;

/// <summary>What one kind of unit does to the tile it stands on, or suffers from it.</summary>
public interface IUnitTileChangeStrategy
{
    EObjectType Type { get; }

    void Execute(GameEntity entity, MapEntity currentTile);
}
