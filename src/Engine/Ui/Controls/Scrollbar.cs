using System.Reactive.Subjects;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Controls;

/// <summary>Shows which part of a scroll view is in sight, and moves it. It steps aside when everything is.</summary>
public sealed class Scrollbar(UiRect handle, Axis axis) : Control, IDragHandler
{
    private readonly Subject<float> _moved = new();
    private float _handleShare = 1f;

    /// <summary>The number of positions that the player can choose; fewer than two leaves the bar free.</summary>
    public int Steps { get; set; }

    public float DragThreshold => 0f;

    internal IObservable<float> Moved => _moved;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var position = Maths.InverseLerp(_handleShare / 2f, 1f - _handleShare / 2f, Rect.FractionAt(pointer.Position)[(int)axis]);
        if (IsOperable)
            _moved.OnNext(Steps < 2 ? position : MathF.Round(position * (Steps - 1)) / (Steps - 1));
    }

    internal void Show(float position, float handleShare)
    {
        _handleShare = handleShare;
        Object.SetActive(handleShare < 0.999f);

        var (min, max) = (Vector2.Zero, Vector2.One);
        min[(int)axis] = Maths.Clamp01(position) * (1f - handleShare);
        max[(int)axis] = min[(int)axis] + handleShare;
        (handle.AnchorMin, handle.AnchorMax) = (min, max);
    }
}
