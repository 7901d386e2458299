using Islewright.Engine.Graphics;

namespace Islewright.Engine.Ui;

/// <summary>Takes pointers and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;

    protected internal override void Draw(DrawList list, Rect area, float pixelsPerUnit, Color color)
    {
    }
}
