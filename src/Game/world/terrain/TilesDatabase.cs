/*
 * Loads the tile pictures and their weights. The content gives only weights for each type; the
 * pictures come from the sprite frames named after it, and the two are paired by position.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.World.Terrain;

public sealed class TilesDatabase(TileAsset shadowTile, Tiles[] tileList) : ITileDatabase
{
    private const string File = "config/tiles.json";

    public TileAsset ShadowTile => shadowTile;

    public static TilesDatabase Load(ContentLibrary content)
    {
        var table = content.Read<Table>(File);
        var entries = table.TileList.OnePerKey(File, entry => entry.TileType);
        return new TilesDatabase(new TileAsset(table.ShadowTile), Array.ConvertAll(entries, ToTiles));

        Tiles ToTiles(Entry entry)
        {
            var pictures = content.Sprites.Frames($"tile/{entry.TileType}");
            // Zip would silently stop at the shorter list, so the counts must match first. For
            // three pictures, the weights 5, 1 are refused, and so are 5, 1, 0.
            if (entry.Weights.Length != pictures.Count || entry.Weights.Any(weight => weight <= 0))
                throw new ContentException(File, $"{entry.TileType}.weights", $"needs {pictures.Count} weights above 0");

            return new Tiles(
                entry.TileType, [.. pictures.Zip(entry.Weights, (picture, weight) => new TileVariant(new(picture), weight))]);
        }
    }

    public IReadOnlyList<Tiles> Get() => tileList;

    private sealed record Table(Sprite ShadowTile, Entry[] TileList);

    private sealed record Entry(ETileType TileType, int[] Weights);
}
