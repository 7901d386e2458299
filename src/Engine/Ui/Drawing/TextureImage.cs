using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>Stretches a whole texture, such as one made while the game runs, over its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color)
    {
        if (Texture is not { IsDisposed: false })
            return;

        list.Shrink = MathF.Min(1f, area.Width / Texture.Width);
        list.Texture(Texture, area, color);
        list.Shrink = 1f;
    }
}
