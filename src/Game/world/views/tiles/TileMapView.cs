/*
 * Draws the map as a stack of tilemaps. OnCreate must run first: it makes one layer for each tile
 * type, the shadow map among them and the building map on top. SetTile, SetShadow and SetBuilding
 * then change single cells, and Reset empties the maps but keeps them for the next world.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Tiles;
using Islewright.Engine.Scenes;

namespace Islewright.World.Views.Tiles;

/// <summary>The ground: a layer a tile type, higher types on top, with shore shadows among them and walls above all.</summary>
public sealed class TileMapView(ETileType shadowAfterLayer, Vector3 shadowLayerOffset) : Behaviour, ITileMapView, IResetable
{
    /// <summary>
    /// Indexed by the number of the tile type. This holds only while the enum's values run from 0
    /// without gaps.
    /// </summary>
    private readonly List<Tilemap> _layers = [];
    private Tilemap _shadowTileMap = null!;
    private Tilemap _buildingTileMap = null!;

    public void SetTile(ETileType fromType, ETileType toType, Vector2Short position, TileAsset tile)
    {
        // An unchanged type needs no clearing, as the new tile overwrites the old one in the same
        // layer.
        if (fromType != toType)
            _layers[(int)fromType].SetTile(CellAt(position), null);
        _layers[(int)toType].SetTile(CellAt(position), tile);
    }

    public void SetShadow(Vector2Short position, TileAsset? tile) => _shadowTileMap.SetTile(CellAt(position), tile);

    public void SetBuilding(Vector2Short position, TileAsset? tile) => _buildingTileMap.SetTile(CellAt(position), tile);

    public void Reset()
    {
        _layers.ForEach(static layer => layer.ClearAllTiles());
        _shadowTileMap.ClearAllTiles();
        _buildingTileMap.ClearAllTiles();
    }

    protected override void OnCreate()
    {
        Object.Add(new TileGrid());
        var types = Enum.GetValues<ETileType>();
        // With 25 types the order starts at -26. The ground layers and the shadows use -26 to -1,
        // which leaves 0 for buildings.
        var order = -types.Length - 1;
        foreach (var type in types)
        {
            _layers.Add(AddLayer(type.ToString(), order++));
            // The shadow layer must be a defined tile type, since the shadow map is made only on a
            // match and is used right after the loop.
            if (type == shadowAfterLayer)
                _shadowTileMap = AddLayer("Shadows", order++);
        }

        _shadowTileMap.Object.Position = shadowLayerOffset;
        _buildingTileMap = AddLayer("Buildings", order);
    }

    private static Vector2Int CellAt(Vector2Short position) => new(position.x, position.y);

    private Tilemap AddLayer(string name, int order) => Object.CreateChild(name).Add(new Tilemap { SortingOrder = order });
}
