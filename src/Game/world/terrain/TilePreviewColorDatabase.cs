/*
 * Loads one colour per tile type from the content and serves it by type, or all of them as an
 * array.
 */
using Islewright.Engine.Storage;

namespace Islewright.World.Terrain;

/// <summary>The colour of each tile type in the picture of a saved world.</summary>
public interface ITilePreviewColorDatabase
{
    Color[] TileColorsOrdered { get; }

    Color GetTileColor(ETileType type);
}

public sealed class TilePreviewColorDatabase(Color[] colors) : KeyedTable<ETileType, Color>(colors), ITilePreviewColorDatabase
{
    public Color[] TileColorsOrdered => colors;

    private const string File = "config/tile-preview-colors.json";

    /// <summary>
    /// The types are dropped here, so a colour's place in the array is all that ties it to its
    /// type.
    /// </summary>
    public static TilePreviewColorDatabase Load(ContentLibrary content) =>
        new([.. content.Read<TileColor[]>(File).OnePerKey(File, entry => entry.Type).Select(entry => entry.Color)]);

    public Color GetTileColor(ETileType type) => this[type];

    private sealed record TileColor(ETileType Type, Color Color);
}
