using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Ui.Drawing;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border is drawn as a nine-slice.</summary>
    Stretch,

    /// <summary>As large as fits inside the rectangle without distortion.</summary>
    Contain,

    /// <summary>As small as covers the rectangle without distortion.</summary>
    Cover,
}

public sealed class Image(Sprite? sprite = null) : Graphic
{
    public const float UnitsPerBorderTexel = 3f;

    /// <summary>None shows nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Material? Material { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share of the width that is drawn, from the left: what makes a bar.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Turns a plain sprite anticlockwise about its centre.</summary>
    public float Degrees { get; set; }

    protected internal override void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color)
    {
        if (Sprite is not { } shown || FillAmount == 0f)
            return;

        if (Fit != ImageFit.Stretch)
        {
            var room = area.Size / shown.Size;
            var size = shown.Size * (Fit == ImageFit.Contain ? MathF.Min(room.X, room.Y) : MathF.Max(room.X, room.Y));
            list.Sprite(shown, new Rect(Vector2.Round(area.Center - size / 2f), Vector2.Round(size)), color, Material, Degrees);
            return;
        }

        area = area with { Width = area.Width * FillAmount };
        if (shown.Border == default)
            list.Sprite(shown, area, color, Material, Degrees);
        else // Whole pixels a texel keep the lines of a frame equally thick at every window size.
            list.NineSlice(shown, area, MathF.Max(1f, MathF.Round(UnitsPerBorderTexel * pixelsPerUnit)), color);
    }
}
