/*
 * Switches IsHitTarget on at construction, so raycasts can hit its object although Draw adds
 * nothing.
 */
using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>Takes pointers and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;

    protected internal override void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color)
    {
    }
}
