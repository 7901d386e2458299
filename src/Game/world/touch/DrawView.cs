using System.Reactive.Subjects;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;

namespace Islewright.World.Touch;

public interface IDrawView
{
    IObservable<PointerEvent> Down { get; }
    IObservable<PointerEvent> Drag { get; }
    IObservable<PointerEvent> Up { get; }
}

/// <summary>The invisible surface behind all windows, through which touches reach the world.</summary>
public sealed class DrawView : UiView, IDrawView, IPointerDownHandler, IDragHandler, IPointerUpHandler, ILateUpdatable
{
    private readonly Subject<PointerEvent> _down = new();
    private readonly Subject<PointerEvent> _drag = new();
    private readonly Subject<PointerEvent> _update = new();
    private readonly Subject<PointerEvent> _up = new();
    private readonly Subject<PointerEvent> _brokenOff = new();
    private PointerEvent? _lastPointer;
    private bool _isTouched;
    private bool _isDragged;

    public static Template<DrawView> Template { get; } = new(nameof(DrawView), root =>
    {
        root.UiRect().Fill().Add(new HitArea());
        return root.Add(new DrawView());
    });

    /// <summary>The pixels that a finger must move within one frame to start a pan.</summary>
    public float CameraDragMagnitude { get; init; } = 10f;

    public IObservable<PointerEvent> Down => _down;
    public IObservable<PointerEvent> Drag => _drag;
    public IObservable<PointerEvent> Up => _up;

    /// <summary>The last event again, once a frame while a finger is held still.</summary>
    public IObservable<PointerEvent> Update => _update;

    /// <summary>The last event of a finger whose release will never come, because a window has hidden the view.</summary>
    public IObservable<PointerEvent> BrokenOff => _brokenOff;

    /// <summary>Low, so that a brush follows the pointer from its first pixels.</summary>
    float IDragHandler.DragThreshold => 2f;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_lastPointer, _isTouched) = (pointer, true);
        _down.OnNext(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        (_lastPointer, _isDragged) = (pointer, true);
        _drag.OnNext(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isTouched = false;
        _up.OnNext(pointer);
    }

    public void LateUpdate()
    {
        if (_isTouched && !_isDragged)
            _update.OnNext(_lastPointer!);
        _isDragged = false;
    }

    protected override void OnDisable()
    {
        if (_isTouched)
            _brokenOff.OnNext(_lastPointer!);
        _isTouched = false;
    }
}
