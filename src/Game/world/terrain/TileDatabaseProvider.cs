/*
 * Hands out a tile type's pictures by variant index and draws such an index at random by weight.
 * The weights become running totals once, at construction, ready for each later draw.
 */
using Core.Utils.Random;
using Islewright.Engine.Graphics;

namespace Islewright.World.Terrain;

public interface ITileDatabaseProvider
{
    TileAsset ShadowTile { get; }

    TileAsset GetTile(ETileType type, int index);

    int GetRandomTileIndex(ETileType type);
}

public sealed class TileDatabaseProvider(ITileDatabase tileDatabase, IRandomProvider randomProvider) : ITileDatabaseProvider
{
    /// <summary>
    /// Indexed by the type's value, so the database's entries must follow those values from 0
    /// without gaps.
    /// </summary>
    private readonly WeightedVariant[][] _tiles = [.. tileDatabase.Get().Select(entry => Accumulate(entry.tiles))];

    public TileAsset ShadowTile => tileDatabase.ShadowTile;

    public TileAsset GetTile(ETileType type, int index)
    {
        // A saved world may name a variant that has since been taken out of the content.
        var variants = _tiles[(int)type];
        // As uint a negative index becomes huge, so one comparison catches both ends.
        return variants[(uint)index < variants.Length ? index : 0].Tile;
    }

    public int GetRandomTileIndex(ETileType type) => randomProvider.GetWeightedRandomIndex(_tiles[(int)type]);

    private static WeightedVariant[] Accumulate(TileVariant[] variants)
    {
        // Weights 3, 1, 2 become 3, 4, 6.
        var total = 0;
        return Array.ConvertAll(variants, variant => new WeightedVariant(variant.Tile, total += variant.Weight));
    }

    private readonly record struct WeightedVariant(TileAsset Tile, int MaxWeight) : ICacheWeighted;
}
