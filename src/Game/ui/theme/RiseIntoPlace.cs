using Islewright.Engine.Tweening;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Theme;

/// <summary>Lets a window's sheet settle from a little below, each time it appears.</summary>
public sealed class RiseIntoPlace : UiBehaviour
{
    private const float Depth = 15f;
    private const float Duration = 0.15f;

    private Tween? _rise;

    protected override void OnEnable()
    {
        var rest = Rect.AnchoredPosition;
        Rect.AnchoredPosition = rest - Vector2.UnitY * Depth;
        _rise = Stage.Tweens.To(() => Rect.AnchoredPosition, position => Rect.AnchoredPosition = position, rest, Duration);
    }

    protected override void OnDisable() => _rise?.Complete();
}
