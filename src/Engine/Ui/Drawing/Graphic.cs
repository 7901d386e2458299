using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>What a rectangle shows, and what pointers can hit.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop here. Decoration lets them through, which is the default.</summary>
    public bool IsHitTarget { get; set; }

    /// <param name="area">The rectangle in screen pixels.</param>
    /// <param name="pixelsPerUnit">Screen pixels to one canvas unit of this rectangle.</param>
    /// <param name="color">The graphic's colour, faded by the groups above it.</param>
    protected internal abstract void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color);
}
