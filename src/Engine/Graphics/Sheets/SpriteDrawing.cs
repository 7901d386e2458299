/*
 * Loads sprites from text in two steps. ReadSheet splits a sheet into drawings, whose headers
 * FromHeader parses and whose rows are kept as raw text. Paint later checks those rows, looks
 * their characters up in the palette and writes the texels into room taken from the atlas. Errors
 * in a header are therefore reported by line, but errors in the rows by sprite name.
 */
using System.Globalization;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Graphics.Sheets;

/// <summary>One sprite of a sheet as it is written: a header line, then rows of palette characters from the top down.</summary>
internal sealed record SpriteDrawing(string File, string Name, Vector2? Pivot, SpriteBorder Border)
{
    /// <summary>
    /// A copy made by "with" shares this list; FromHeader copies only before any row is added.
    /// </summary>
    public List<string> Rows { get; } = [];

    public static List<SpriteDrawing> ReadSheet(ContentLibrary content, string file)
    {
        var drawings = new List<SpriteDrawing>();
        SpriteDrawing? current = null;
        foreach (var (index, line) in content.ReadText(file).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.StartsWith("//", StringComparison.Ordinal))
                continue;

            try
            {
                // A blank line ends a drawing, and the next line that is neither blank nor a
                // comment must be a header. Comments are skipped above, so one between rows does
                // not split a sprite.
                if (line.Length == 0)
                    current = null;
                else if (current is null)
                    drawings.Add(current = FromHeader(file, line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
                else
                    current.Rows.Add(line);
            }
            catch (FormatException error)
            {
                throw new ContentException(file, $"line {index + 1}", error.Message, error);
            }
        }

        return drawings;
    }

    public Sprite Paint(Palette palette, SpriteAtlas atlas)
    {
        if (Rows.Count == 0 || Rows.Exists(row => row.Length != Rows[0].Length))
            throw new ContentException(File, Name, "it needs rows, all of one length");

        var (texture, area) = atlas.Allocate(Rows[0].Length, Rows.Count);
        var shades = new byte[area.Width * area.Height];
        try
        {
            for (var y = 0; y < area.Height; y++)
            {
                // Rows run from the top down but texels from the bottom up: of three rows, y = 0
                // reads Rows[2] and y = 2 reads Rows[0]. Shades are indexed by x + width * y, as
                // SpriteBaker reads them.
                for (var x = 0; x < area.Width; x++)
                    (texture[area.X + x, area.Y + y], shades[x + area.Width * y]) = palette[Rows[^(y + 1)][x]];
            }
        }
        catch (FormatException error)
        {
            throw new ContentException(File, Name, error.Message, error);
        }

        return new Sprite(Name, texture, area)
        {
            Pivot = Pivot ?? new Vector2(area.Width, area.Height) / 2f,
            Border = Border,
            Atlas = atlas,
            BannerShades = shades.ContainsAnyExcept((byte)0) ? shades : null,
        };
    }

    /// <summary>
    /// Peels options off the end until only the name is left, so pivot and border may come in
    /// either order. The outermost "with" runs last, so of a repeated option the last one written
    /// wins.
    /// </summary>
    private static SpriteDrawing FromHeader(string file, ReadOnlySpan<string> words) => words switch
    {
        ["sprite", var name] => new SpriteDrawing(file, name, null, default),
        [.. var rest, "pivot", var x, var y] => FromHeader(file, rest) with { Pivot = new Vector2(Number(x), Number(y)) },
        [.. var rest, "border", var left, var bottom, var right, var top] => FromHeader(file, rest) with
        {
            Border = new SpriteBorder((int)Number(left), (int)Number(bottom), (int)Number(right), (int)Number(top)),
        },
        _ => throw new FormatException("'sprite <name> [pivot X Y] [border L B R T]' is expected"),
    };

    /// <summary>
    /// A word that is no number raises FormatException, which ReadSheet reports with its line.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
