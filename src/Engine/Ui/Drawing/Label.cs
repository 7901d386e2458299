using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>Text that wraps inside its rectangle, in smaller letters when it would not fit otherwise.</summary>
public sealed class Label(string text = "") : Graphic
{
    private readonly Subject<Unit> _changed = new();
    private readonly TextBlock _block = new();

    public string Text
    {
        get;
        set
        {
            field = value;
            _changed.OnNext(Unit.Default);
        }
    } = text;

    /// <summary>Raised within every assignment of <see cref="Text"/>, also while the label is hidden.</summary>
    public IObservable<Unit> Changed => _changed;

    public float FontSize { get; set; } = 20f;

    public bool IsBold { get; set; }

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color? Shadow { get; set; }

    /// <summary>A rim round the letters, which keeps them readable on any ground.</summary>
    public Color? Outline { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Typeset().FontSize;

    /// <summary>Whether the text leaves the rectangle even in the smallest letters.</summary>
    public bool Overflows => Typeset().Overflows;

    protected internal override void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color)
    {
        var block = Typeset();
        var size = block.FontSize * pixelsPerUnit;
        var top = area.Y + (area.Height - block.Height * pixelsPerUnit) * Alignment.Y + block.Height * pixelsPerUnit;
        var stroke = MathF.Max(1f, MathF.Round(size / 12f));

        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var left = area.X + (area.Width - Stage.Graphics.Fonts.Width(line, size, IsBold)) * Alignment.X;
            var corner = Vector2.Round(new Vector2(left, top - (i + 1) * block.LineHeight * pixelsPerUnit));
            if (Shadow is { } shadow)
                list.Text(line, corner - Vector2.UnitY * stroke, size, shadow with { A = shadow.A * color.A }, IsBold);

            var rim = Outline ?? Color.Clear;
            list.Text(line, corner, size, color, IsBold, Outline is null ? 0f : stroke, rim with { A = rim.A * color.A });
        }
    }

    private TextBlock Typeset()
    {
        _block.Set(Stage.Graphics.Fonts, Text, FontSize, IsBold, Rect.Size, Canvas.Of(Object)?.PixelsPerUnit ?? 1f);
        return _block;
    }
}
