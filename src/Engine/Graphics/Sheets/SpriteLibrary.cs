using System.Diagnostics.CodeAnalysis;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Graphics.Sheets;

/// <summary>Every sprite of the content's sheets, packed into an atlas.</summary>
public sealed class SpriteLibrary
{
    private const string Folder = "sprites";

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<string, SpriteFrames> _frames = [];

    internal SpriteLibrary(ContentLibrary content)
    {
        var (palette, atlas) = (new Palette(content), new SpriteAtlas());
        var drawings = content.Files(Folder, "*.sprites").SelectMany(file => SpriteDrawing.ReadSheet(content, file));

        // Tallest first, so that each shelf of the atlas is filled with sprites of its own height.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Rows.Count))
        {
            if (!_sprites.TryAdd(drawing.Name, drawing.Paint(palette, atlas)))
                throw new ContentException(drawing.File, drawing.Name, "another sprite has this name");
        }
    }

    public IReadOnlyCollection<Sprite> All => _sprites.Values;

    public Sprite Get(string name) =>
        TryGet(name, out var sprite) ? sprite : throw new ContentException(Folder, name, "there is no such sprite");

    public bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite) => _sprites.TryGetValue(name, out sprite);

    /// <summary>The sprites "prefix/0", "prefix/1" and so on, of which there must be at least one.</summary>
    public SpriteFrames Frames(string prefix)
    {
        if (_frames.TryGetValue(prefix, out var known))
            return known;

        List<Sprite> frames = [Get($"{prefix}/0")];
        while (TryGet($"{prefix}/{frames.Count}", out var next))
            frames.Add(next);
        return _frames[prefix] = new SpriteFrames(frames);
    }
}
