namespace Islewright.Tools.Brushes;

public interface IBrushService
{
    /// <summary>Whether a held finger paints instead of panning the camera.</summary>
    bool IsDrawModeActive { get; set; }

    /// <summary>The brush's rectangle relative to the touched tile, which is its cell (⌈width / 2⌉, ⌈height / 2⌉).</summary>
    RectPoints GetBrushRect(Brush brush);

    RectPoints GetBrushWorldRect(Vector2Short position, Brush brush);
}
