using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Controls;

/// <summary>Lets the player drag a content rectangle along one axis behind a smaller viewport, its parent.</summary>
public sealed class ScrollView(UiRect viewport, UiRect content, Axis axis) : UiBehaviour, IDragHandler, ILateUpdatable
{
    /// <summary>Past either end the content follows the pointer only by this share.</summary>
    private const float Give = 0.25f;

    private float _offsetAtDragStart;

    public UiRect Viewport { get; } = viewport;
    public UiRect Content { get; } = content;

    public Scrollbar? Scrollbar
    {
        get;
        init
        {
            field = value;
            value?.Moved.Subscribe(position => NormalizedPosition = position);
        }
    }

    /// <summary>0 shows the content's left or lower end and 1 the other; 0 while there is nothing to scroll.</summary>
    public float NormalizedPosition
    {
        get => Range > 0f ? Offset / Range : 0f;
        set => Offset = value * Range;
    }

    private float Range => MathF.Max(0f, (Content.Size - Viewport.Size)[(int)axis]);

    /// <summary>How much of the content lies before the viewport's near edge.</summary>
    private float Offset
    {
        get => (Content.Pivot * Content.Size - Content.LocalPosition - Viewport.Pivot * Viewport.Size)[(int)axis];
        set
        {
            var position = Content.AnchoredPosition;
            position[(int)axis] -= value - Offset;
            Content.AnchoredPosition = position;
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => _offsetAtDragStart = Offset;

    public void OnDrag(PointerEvent pointer)
    {
        var travel = (Viewport.FractionAt(pointer.Position) - Viewport.FractionAt(pointer.PressPosition)) * Viewport.Size;
        var wanted = _offsetAtDragStart - travel[(int)axis];
        var allowed = Math.Clamp(wanted, 0f, Range);
        Offset = allowed + (wanted - allowed) * Give;
    }

    public void LateUpdate() =>
        Scrollbar?.Show(NormalizedPosition, Viewport.Size[(int)axis] / (Viewport.Size[(int)axis] + Range));
}
