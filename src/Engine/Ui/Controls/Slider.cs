/*
 * Maps a pointer's horizontal place in the rectangle to a number between two bounds. A press and a
 * drag both go through OnDrag into the Value setter, which rounds, clamps, moves the fill and the
 * handle, and only then tells subscribers, and only if the number changed.
 */
using System.Reactive.Subjects;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Controls;

/// <summary>A value chosen along the width of its rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    private readonly Subject<float> _valueChanged = new();

    public Image? Fill { get; init; }

    /// <summary>A child that is anchored to the value's place.</summary>
    public UiRect? Handle { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            // Rounding comes before clamping and sends halves to the even neighbour. With whole
            // numbers from 0 to 10, 2.5 becomes 2, and 11.6 becomes 12 and then 10.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            ShowValue();
            if (field != previous)
                _valueChanged.OnNext(field);
        }
    }

    public IObservable<float> ValueChanged => _valueChanged;

    /// <summary>
    /// No distance is below zero, so the first move after a press already drags.
    /// </summary>
    public float DragThreshold => 0f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsOperable)
            Value = Maths.Lerp(MinValue, MaxValue, Rect.FractionAt(pointer.Position).X);
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        var share = Maths.InverseLerp(MinValue, MaxValue, Value);
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
