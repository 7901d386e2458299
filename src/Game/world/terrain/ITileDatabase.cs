using Islewright.Engine.Graphics;

namespace Islewright.World.Terrain;

/// <summary>One picture of a tile type. Its chance is its share of the type's total weight.</summary>
public sealed record TileVariant(TileAsset Tile, int Weight);

public sealed record Tiles(ETileType tileType, TileVariant[] tiles);

public interface ITileDatabase
{
    TileAsset ShadowTile { get; }

    /// <summary>One entry for each tile type, in the order of their values.</summary>
    IReadOnlyList<Tiles> Get();
}
