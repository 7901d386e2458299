/*
 * Fits a tree of rectangles to the screen and draws it. While enabled, the canvas is registered
 * with the stage. Drawing walks down from its own object, resolving each frame from its parent's
 * and passing on the faded alpha, and converts to pixels only at the end.
 */
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Drawing;

/// <summary>
/// The root of a tree of rectangles. It covers the screen and scales uniformly, so that <see cref="ReferenceSize"/> always
/// fits. Later siblings are drawn over earlier ones, and canvases of a higher order over those of a lower.
/// </summary>
public sealed class Canvas(int order = 0) : UiBehaviour
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    private Vector2 _screenSize = ReferenceSize;

    public int Order { get; } = order;

    public float PixelsPerUnit { get; private set; } = 1f;

    public static Canvas? Of(SceneObject target) => target.FindInParents<Canvas>();

    /// <summary>
    /// The canvas origin is the middle of the screen: at 1920 by 1080, (0, 0) lands on pixel (960,
    /// 540). FromScreen is the inverse.
    /// </summary>
    public Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + _screenSize / 2f;

    public Vector2 FromScreen(Vector2 pixel) => (pixel - _screenSize / 2f) / PixelsPerUnit;

    internal void FitScreen()
    {
        _screenSize = Stage.Screen.Size;
        var room = _screenSize / ReferenceSize;
        // The tighter direction sets the scale and the other gains units. A screen of 1920 by 1200
        // has room 1.5 and 1.67, so the scale is 1.5 and the canvas 1280 by 800.
        PixelsPerUnit = MathF.Min(room.X, room.Y);
        Rect.SizeDelta = _screenSize / PixelsPerUnit;
    }

    internal void Draw(DrawList list) => Draw(list, Object, UiFrame.Origin, 1f);

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable()
    {
        FitScreen();
        Stage.Ui.Add(this);
    }

    protected override void OnDisable() => Stage.Ui.Remove(this);

    private void Draw(DrawList list, SceneObject target, in UiFrame parent, float alpha)
    {
        if (!target.ActiveSelf || target.Find<UiRect>() is not { } rect)
            return;

        alpha *= target.Find<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        var frame = rect.FrameIn(parent);
        // Corners are rounded rather than the size, so rectangles that share an edge meet on the
        // same pixel.
        var area = Mathematics.Rect.FromCorners(Vector2.Round(ToScreen(frame.Area.Min)), Vector2.Round(ToScreen(frame.Area.Max)));
        if (target.Find<Graphic>() is { Enabled: true } graphic)
            graphic.Draw(list, area, PixelsPerUnit * frame.Scale, graphic.Color with { A = graphic.Color.A * alpha });

        var isMasked = target.Find<RectMask>() is not null;
        if (isMasked)
            list.PushClip(area);
        // The object's own graphic is already in the list, so children cover it. The clip must
        // stay pushed until the last child is drawn.
        for (var i = 0; i < target.Children.Count; i++)
            Draw(list, target.Children[i], frame, alpha);
        if (isMasked)
            list.PopClip();
    }
}
