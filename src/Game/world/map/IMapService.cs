namespace Islewright.World.Map;

/// <summary>The one road by which a tile's type changes once the world exists: the change is recorded and drawn.</summary>
public interface IMapService
{
    /// <summary>Draws every tile as it is stored, with the shadows between them.</summary>
    void ConfigureAllTiles();

    /// <inheritdoc cref="UpdateTileType(MapEntity, ETileType)"/>
    void UpdateTileType(Vector2Short position, ETileType newTileType);

    /// <summary>Also clears the tile's fire and scar, even when it has that type already.</summary>
    void UpdateTileType(MapEntity mapEntity, ETileType newTileType);

    /// <inheritdoc cref="UpdateTileTypeForce(MapEntity, ETileType)"/>
    void UpdateTileTypeForce(Vector2Short position, ETileType newTileType);

    /// <summary>Records a replacement even when the type stays, so that the surroundings react.</summary>
    void UpdateTileTypeForce(MapEntity mapEntity, ETileType newTileType);

    /// <summary>Starts the destruction of whatever stands on the tile.</summary>
    void ClearPlacedOnTile(MapEntity mapEntity);

    void RemoveFire(MapEntity mapEntity);

    void RemoveBurnt(MapEntity mapEntity);

    /// <summary>Lowers the tile by one layer and leaves it burning.</summary>
    void BurnTile(MapEntity mapEntity);

    /// <summary>Raises the tile by <paramref name="depth"/> layers, or lowers it when that is negative.</summary>
    void ChangeTileLevel(MapEntity mapEntity, int depth);
}
