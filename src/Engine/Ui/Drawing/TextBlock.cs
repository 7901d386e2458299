using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>A text broken into lines for a box. The result is kept until the text or the box changes.</summary>
internal sealed class TextBlock
{
    private const float SmallestShare = 0.6f;

    private (string Text, float FontSize, bool IsBold, Vector2 Box, float PixelsPerUnit) _source;

    public List<string> Lines { get; } = [];
    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }
    public bool Overflows { get; private set; }
    public float Height => Lines.Count * LineHeight;

    /// <param name="pixelsPerUnit">
    /// Of the screen that shows the text. Letters stand on whole pixels, so small text is wider than its size says, and is
    /// measured as it will be drawn.
    /// </param>
    public void Set(IFontMetrics font, string text, float fontSize, bool isBold, Vector2 box, float pixelsPerUnit)
    {
        if (_source == (text, fontSize, isBold, box, pixelsPerUnit))
            return;

        _source = (text, fontSize, isBold, box, pixelsPerUnit);
        for (FontSize = fontSize; ; FontSize--)
        {
            LineHeight = font.LineHeight(FontSize);
            var width = Wrap(new Measure(font, FontSize, isBold, pixelsPerUnit), text, box.X);

            // The line box is taller than the letters, so one line may stand in a box that is lower than it.
            Overflows = width > box.X || (Lines.Count > 1 && Height > box.Y);
            if (!Overflows || FontSize - 1f < fontSize * SmallestShare)
                return;
        }
    }

    /// <returns>The width of the widest line.</returns>
    private float Wrap(Measure measure, string text, float room)
    {
        Lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                var fits = line.Length == 0 || measure.Width(longer) <= room;
                if (!fits)
                    Lines.Add(line);
                line = fits ? longer : word;
            }

            Lines.Add(line);
        }

        return Lines.Max(measure.Width);
    }

    private readonly record struct Measure(IFontMetrics Font, float FontSize, bool IsBold, float PixelsPerUnit)
    {
        public float Width(string line) => Font.Width(line, FontSize * PixelsPerUnit, IsBold) / PixelsPerUnit;
    }
}
