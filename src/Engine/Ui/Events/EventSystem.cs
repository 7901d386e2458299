using System.Reactive.Subjects;
using Islewright.Engine.Input;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;

namespace Islewright.Engine.Ui.Events;

/// <summary>
/// Turns the frame's input into calls of pointer handlers. An event goes to the topmost hit object, or bubbles up to the
/// nearest ancestor that handles it.
/// </summary>
public sealed class EventSystem
{
    private readonly IReadOnlyList<Canvas> _canvases;
    private readonly InputState _input;
    private readonly Dictionary<int, PointerGesture> _gestures = [];
    private readonly List<SceneObject> _hits = [];
    private readonly Subject<SelectionChange> _selectionChanged = new();
    private SceneObject? _hovered;

    internal EventSystem(IReadOnlyList<Canvas> canvases, InputState input) => (_canvases, _input) = (canvases, input);

    /// <summary>The object that was pressed last, or that code has put in its place.</summary>
    public SceneObject? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            var change = new SelectionChange(field, value);
            field = value;
            _selectionChanged.OnNext(change);
        }
    }

    public IObservable<SelectionChange> SelectionChanged => _selectionChanged;

    /// <summary>Calls every enabled handler of that kind on the object itself, with no ray cast.</summary>
    public static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; i < target?.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is { IsActiveAndEnabled: true } and THandler handler)
                call(handler, argument);
        }
    }

    /// <summary>The topmost object that a pointer at this screen point would hit.</summary>
    public SceneObject? HitAt(Vector2 screenPoint)
    {
        _hits.Clear();
        for (var i = _canvases.Count - 1; i >= 0 && _hits.Count == 0; i--)
            _canvases[i].Object.Find<GraphicRaycaster>()?.Raycast(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    internal static SceneObject? HandlerOf<THandler>(SceneObject? hit) where THandler : class =>
        (hit?.FindInParents<THandler>() as Behaviour)?.Object;

    internal void Process()
    {
        foreach (var change in _input.Fingers)
            Process(change);

        var underMouse = _input.MousePosition is { } mouse ? HitAt(mouse) : null;
        Hover(underMouse);
        if (_input.Wheel != 0f)
            Send<IWheelHandler, float>(
                HandlerOf<IWheelHandler>(underMouse), _input.Wheel, static (h, notches) => h.OnWheel(notches));
    }

    private void Process(PointerChange change)
    {
        if (change.Phase == PointerPhase.Down)
        {
            var hit = Selected = HitAt(change.Position);
            _gestures[change.Id] = PointerGesture.Press(hit, new PointerEvent(change.Position, change.Id));
        }
        else if (change.Phase == PointerPhase.Move)
        {
            _gestures.GetValueOrDefault(change.Id)?.Move(change.Position, change.Delta);
        }
        else if (_gestures.Remove(change.Id, out var gesture))
        {
            gesture.Release(HitAt(change.Position), change.Position, change.Delta);
        }
    }

    private void Hover(SceneObject? underMouse)
    {
        var hovered = HandlerOf<IHoverHandler>(underMouse);

        // A held button lights up nothing but what it pressed, or a brush stroke would flicker across the controls.
        if (_gestures.TryGetValue(InputState.MouseFinger, out var gesture) && gesture.Pressed != hovered)
            hovered = null;
        if (hovered == _hovered)
            return;

        Send<IHoverHandler, bool>(_hovered, false, static (handler, isHovered) => handler.OnHover(isHovered));
        Send<IHoverHandler, bool>(_hovered = hovered, true, static (handler, isHovered) => handler.OnHover(isHovered));
    }
}

public readonly record struct SelectionChange(SceneObject? Previous, SceneObject? Current);
