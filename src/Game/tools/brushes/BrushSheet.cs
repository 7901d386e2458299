using System.Globalization;
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Tools.Brushes;

/// <summary>
/// Reads a shape from the file named after it. Each size is a line "size N scale S" and then its rows from top to bottom,
/// '#' for a cell and '.' for none; a blank line ends it.
/// </summary>
public static class BrushSheet
{
    public static BrushVo Parse(string file, string text)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var blocks = text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(block => block.Split('\n').Where(line => line != "" && !line.StartsWith("//")).ToArray())
            .Where(lines => lines.Length > 0);
        return new BrushVo(name, [.. blocks.Select(lines => ParseSize(file, name, lines[0], lines[1..]))]);
    }

    private static BrushSizeVo ParseSize(string file, string name, string header, string[] rows)
    {
        if (header.Split(' ') is not ["size", var sizeText, "scale", var scaleText]
            || !int.TryParse(sizeText, CultureInfo.InvariantCulture, out var size)
            || !float.TryParse(scaleText, CultureInfo.InvariantCulture, out var scale))
            throw new ContentException(file, header, "a line of the form \"size 2 scale 0.5\" is expected");

        if (rows is not [{ Length: <= Brush.MaxWidth and var width }, ..]
            || rows.Any(row => row.Length != width || row.AsSpan().ContainsAnyExcept('#', '.')))
            throw new ContentException(file, header, $"equal rows of at most {Brush.MaxWidth} '#' and '.' are expected");

        var picture = new Texture(width, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = rows[^(y + 1)][x] == '#' ? Color.White : Color.Clear;
        }

        return new BrushSizeVo(size, new Sprite($"brush/{name}/{size}", picture), scale);
    }
}
