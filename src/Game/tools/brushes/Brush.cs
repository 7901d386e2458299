using System.Text;

namespace Islewright.Tools.Brushes;

/// <summary>The cells that one action of a tool touches, counted from the left and from the bottom.</summary>
public sealed class Brush
{
    /// <summary>A row is one machine word.</summary>
    public const int MaxWidth = 64;

    private readonly long[] _lines;

    public Brush(int height, int width, bool fillAll)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxWidth);
        Height = (short)height;
        Width = (short)width;
        _lines = new long[height];
        if (fillAll)
            Array.Fill(_lines, width == MaxWidth ? -1L : (1L << width) - 1);
    }

    /// <param name="points">The cells row by row, from the bottom row up.</param>
    public Brush(int height, int width, bool[] points) : this(height, width, fillAll: false)
    {
        for (var i = 0; i < width * height; i++)
        {
            if (points[i])
                Fill(i % width, i / width);
        }
    }

    public short Height { get; }
    public short Width { get; }

    public void Fill(int x, int y) => _lines[y] |= 1L << x;

    public bool IsFilled(int x, int y) => (_lines[y] & (1L << x)) != 0;

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                text.Append(IsFilled(x, y) ? '#' : '-');
            text.Append("\r\n");
        }

        return text.ToString();
    }
}
