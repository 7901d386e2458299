/*
 * Loads every brush shape from the content library and serves its texture, its icon or its mask of
 * cells by name and size. All three lookups go through Find. Masks are traced from the texture on
 * first request and then kept.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Tools.Brushes;

public sealed class BrushDatabase(IReadOnlyList<BrushVo> brushList) : IBrushDatabase
{
    /// <summary>
    /// Filled by GetBrush and never emptied, so each name and size keeps one Brush instance that
    /// its users share.
    /// </summary>
    private readonly Dictionary<(string Name, int Size), Brush> _cache = [];

    public IReadOnlyList<BrushVo> Brushes => brushList;

    public static BrushDatabase Load(ContentLibrary content) =>
        new([.. content.Files("brushes", "*.brush").Select(file => BrushSheet.Parse(file, content.ReadText(file)))]);

    public Texture GetTexture(string name, int sizeType) => Find(name, sizeType).Sprite.Texture;

    public BrushIcon GetSprite(string name, int sizeType)
    {
        var record = Find(name, sizeType);
        return new BrushIcon(record.Sprite, record.Scale);
    }

    public Brush GetBrush(string name, int sizeType)
    {
        if (!_cache.TryGetValue((name, sizeType), out var brush))
            _cache[(name, sizeType)] = brush = Trace(GetTexture(name, sizeType));
        return brush;
    }

    /// <summary>
    /// Brush expects its cells from the bottom row up, which fits the pictures of BrushSheet, where
    /// y 0 is the last line of text. White cells have red and clear ones have none.
    /// </summary>
    private static Brush Trace(Texture picture) =>
        new(picture.Height, picture.Width, Array.ConvertAll(picture.Pixels.ToArray(), pixel => pixel.R > 0));

    /// <summary>
    /// An unknown name and a known name without that size end in the same exception.
    /// </summary>
    private BrushSizeVo Find(string name, int size) =>
        brushList.Where(shape => shape.Name == name).SelectMany(shape => shape.BrushSizeVo).FirstOrDefault(vo => vo.Size == size)
        ?? throw new KeyNotFoundException($"[{nameof(BrushDatabase)}] Not sprite for: {name}");
}
