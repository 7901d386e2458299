namespace Islewright.Engine.Ui.Layout;

/// <summary>A resolved rectangle: its lower left corner on the canvas, its unscaled size and its total scale.</summary>
internal readonly record struct UiFrame(Vector2 Min, Vector2 Size, float Scale)
{
    public static UiFrame Origin => new(Vector2.Zero, Vector2.Zero, 1f);

    public Rect Area => new(Min, Size * Scale);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * Scale * fraction;
}
