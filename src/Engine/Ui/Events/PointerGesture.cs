/*
 * Decides which objects hear of one pointer. The click, drag and down handlers are looked up from
 * the object hit at the press and stay fixed after that. Press sends the down event, Move may turn
 * the gesture into a drag, and Release ends it as a drag or possibly a click.
 */
using Islewright.Engine.Scenes;
using static Islewright.Engine.Ui.Events.EventSystem;

namespace Islewright.Engine.Ui.Events;

/// <summary>One pointer from its press to its release.</summary>
internal sealed class PointerGesture(SceneObject? hit, PointerEvent press)
{
    private readonly SceneObject? _clickable = HandlerOf<IPointerClickHandler>(hit);
    private readonly SceneObject? _draggable = HandlerOf<IDragHandler>(hit);
    private bool _isDragging;

    /// <summary>The object that took the press and still waits for the release.</summary>
    public SceneObject? Pressed { get; private set; } = HandlerOf<IPointerDownHandler>(hit);

    public static PointerGesture Press(SceneObject? hit, PointerEvent press)
    {
        var gesture = new PointerGesture(hit, press);
        Send<IPointerDownHandler, PointerEvent>(
            gesture.Pressed, press, static (handler, pointer) => handler.OnPointerDown(pointer));
        return gesture;
    }

    public void Move(Vector2 position, Vector2 delta)
    {
        if (_draggable is null)
            return;

        // Copying the press keeps its PressPosition and Id while the position and delta change.
        var moved = press with { Position = position, Delta = delta };
        if (!_isDragging)
        {
            // Reaching the threshold is enough: with 10 pixels, a move from (100, 100) to (106,
            // 108) is exactly 10 away and starts the drag.
            if (Vector2.Distance(position, press.Position) < _draggable.Get<IDragHandler>().DragThreshold)
                return;

            _isDragging = true;
            // When another object takes over, such as a list around a pressed button, the pressed
            // one gets its up event now. LetGo clears Pressed, so Release does not send it a
            // second time.
            if (Pressed != _draggable)
                LetGo(moved);
            Send<IDragHandler, PointerEvent>(_draggable, moved, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler, PointerEvent>(_draggable, moved, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(SceneObject? underPointer, Vector2 position, Vector2 delta)
    {
        var release = press with { Position = position, Delta = delta };
        LetGo(release);
        // A drag never ends in a click. If neither end has a click handler, both sides are null
        // and equal, and Send does nothing for a null target.
        if (_isDragging)
            Send<IDragHandler, PointerEvent>(_draggable, release, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (HandlerOf<IPointerClickHandler>(underPointer) == _clickable)
            Send<IPointerClickHandler, PointerEvent>(
                _clickable, release, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void LetGo(PointerEvent at)
    {
        Send<IPointerUpHandler, PointerEvent>(Pressed, at, static (handler, pointer) => handler.OnPointerUp(pointer));
        Pressed = null;
    }
}
