/*
 * Turns the palette text into a table from character to colour and banner shade, filled once by
 * the constructor. SpriteDrawing.Paint then looks up each character of its rows through the
 * indexer. Bad lines and unknown characters both raise FormatException, which the constructor
 * rethrows with the line number and Paint with the sprite's name.
 */
using Islewright.Engine.Storage;

namespace Islewright.Engine.Graphics.Sheets;

/// <summary>The colours that sprite sheets are drawn in, one character each.</summary>
internal sealed class Palette
{
    private const string File = "sprites/palette.txt";

    private static readonly string[] BannerNames = ["banner-0", "banner-1", "banner-2", "banner-3"];

    /// <summary>
    /// The dot is taken before the file is read, so a line that defines it fails as a duplicate.
    /// </summary>
    private readonly Dictionary<char, (Color32 Color, byte BannerShade)> _entries = new() { ['.'] = default };

    public Palette(ContentLibrary content)
    {
        foreach (var (index, line) in content.ReadText(File).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                continue;

            try
            {
                Add(line);
            }
            catch (FormatException error)
            {
                throw new ContentException(File, $"line {index + 1}", error.Message, error);
            }
        }
    }

    /// <summary>The colour of a character, and 0 or 1 plus its place in the banner ramp.</summary>
    public (Color32 Color, byte BannerShade) this[char key] =>
        _entries.TryGetValue(key, out var entry) ? entry : throw new FormatException($"'{key}' is not in the palette");

    private void Add(string line)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [[var key], var color, var name])
            throw new FormatException("a character, a colour and a name are expected");
        // IndexOf gives -1 for a name outside BannerNames, so an ordinary colour stores 0, while
        // banner-2 stores 3.
        if (!_entries.TryAdd(key, (Color32.Parse(color), (byte)(Array.IndexOf(BannerNames, name) + 1))))
            throw new FormatException($"'{key}' is already taken");
    }
}
