using Islewright.Engine.Ui.Drawing;

namespace Islewright.Engine.Ui.Layout;

public static class UiRectExtensions
{
    /// <summary>The centre on the canvas.</summary>
    public static Vector2 GetRectCenterPosition(this UiRect rect) => rect.GetRectPositionAtPivotPoint(Anchor.Center);

    /// <summary>Where a point, given as a fraction of the unscaled rectangle, lies on the canvas.</summary>
    public static Vector2 GetRectPositionAtPivotPoint(this UiRect rect, Vector2 pivot) =>
        rect.WorldPosition + rect.Size * (pivot - rect.Pivot);

    /// <summary>The centre in screen pixels: where a pointer has to go.</summary>
    public static Vector2 ScreenCenter(this UiRect rect) => CanvasOf(rect).ToScreen(rect.WorldRect.Center);

    /// <summary>Where a screen point lies, as a fraction of the rectangle.</summary>
    public static Vector2 FractionAt(this UiRect rect, Vector2 screenPoint) =>
        (CanvasOf(rect).FromScreen(screenPoint) - rect.WorldRect.Min) / rect.WorldRect.Size;

    private static Canvas CanvasOf(UiRect rect) =>
        Canvas.Of(rect.Object) ?? throw new InvalidOperationException($"[UiRect] {rect.Object.Name} is on no canvas");
}
