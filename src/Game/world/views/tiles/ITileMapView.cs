using Islewright.Engine.Graphics;

namespace Islewright.World.Views.Tiles;

public interface ITileMapView
{
    /// <summary>Empties the cell in the layer of the old type and fills it in that of the new one.</summary>
    void SetTile(ETileType fromType, ETileType toType, Vector2Short position, TileAsset tile);

    /// <summary>No tile empties the cell.</summary>
    void SetShadow(Vector2Short position, TileAsset? tile);

    /// <summary>No tile empties the cell.</summary>
    void SetBuilding(Vector2Short position, TileAsset? tile);
}
