using Islewright.Settlements.Buildings.Tiles;

namespace Islewright.Units.Passability;

/// <summary>The raw tables of the map, for searches that test many cells.</summary>
public readonly ref struct Terrain(RectPoints rect, ReadOnlySpan<ETileType> tileTypes, ReadOnlySpan<long> buildingLayerMasks)
{
    private readonly ReadOnlySpan<ETileType> _tileTypes = tileTypes;
    private readonly ReadOnlySpan<long> _buildingLayerMasks = buildingLayerMasks;

    /// <summary>A map of one cell, on which a search can be run before any world exists.</summary>
    public static Terrain OneCell => new(new RectPoints(0, 0, 1, 1), new ETileType[1], new long[1]);

    public int CellCount => _tileTypes.Length;

    public static Terrain Of(IMap map, IBuildingTileService buildingTiles) =>
        new(map.RectPoints, map.TileTypes.ValueArray, buildingTiles.BuildingLayerMasks);

    public bool Contains(Vector2Int cell) => rect.Contains(cell);

    public int IndexOf(Vector2Int cell) => cell.X + rect.width * cell.Y;

    public bool IsPassable(int index, MovingLayersVo layers) => layers.Allows(_tileTypes[index], _buildingLayerMasks[index]);

    public bool IsPassable(Vector2Int cell, MovingLayersVo layers) => Contains(cell) && IsPassable(IndexOf(cell), layers);
}
