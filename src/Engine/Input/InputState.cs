using System.Runtime.InteropServices;

namespace Islewright.Engine.Input;

/// <summary>
/// What the player did, frame by frame. A host or a test queues events at any time; each frame then shows at most one change
/// for each pointer and key, so that a press and its release never share a frame. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputState
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int MouseFinger = -1;

    private const int PanPointer = -2;

    private readonly Queue<PointerChange> _queuedPointers = [];
    private readonly Queue<(Key Key, bool IsDown)> _queuedKeys = [];
    private readonly Dictionary<int, Vector2> _heldPointers = [];
    private readonly List<PointerChange> _changes = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _changedKeys = [];
    private float _queuedWheel;

    /// <summary>This frame's changes of the fingers.</summary>
    public ReadOnlySpan<PointerChange> Fingers => CollectionsMarshal.AsSpan(_changes);

    /// <summary>This frame's change of the right or middle button's drag.</summary>
    public PointerChange? Pan { get; private set; }

    /// <summary>Where the mouse hovers; none while it is outside the window.</summary>
    public Vector2? MousePosition { get; set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public bool WentDown(Key key) => _changedKeys.Contains(key) && IsHeld(key);

    public void QueueFinger(PointerPhase phase, Vector2 position, int id = MouseFinger) =>
        _queuedPointers.Enqueue(new PointerChange(id, phase, position, Vector2.Zero));

    public void QueuePan(PointerPhase phase, Vector2 position) => QueueFinger(phase, position, PanPointer);

    public void QueueClick(Vector2 position)
    {
        QueueFinger(PointerPhase.Down, position);
        QueueFinger(PointerPhase.Up, position);
    }

    public void QueueKey(Key key, bool isDown) => _queuedKeys.Enqueue((key, isDown));

    public void QueueKeyPress(Key key)
    {
        QueueKey(key, true);
        QueueKey(key, false);
    }

    public void QueueWheel(float notches) => _queuedWheel += notches;

    public void BeginFrame()
    {
        (Wheel, _queuedWheel) = (_queuedWheel, 0f);

        _changedKeys.Clear();
        while (_queuedKeys.TryPeek(out var next) && !_changedKeys.Contains(next.Key))
        {
            _queuedKeys.Dequeue();
            if (next.IsDown ? _heldKeys.Add(next.Key) : _heldKeys.Remove(next.Key))
                _changedKeys.Add(next.Key);
        }

        _changes.Clear();
        while (_queuedPointers.TryPeek(out var next) && TryDeliver(next))
            _queuedPointers.Dequeue();

        var pan = IndexOfChange(PanPointer);
        Pan = pan < 0 ? null : _changes[pan];
        if (pan >= 0)
            _changes.RemoveAt(pan);
    }

    /// <returns>False when the change must wait for the next frame.</returns>
    private bool TryDeliver(PointerChange change)
    {
        var isHeld = _heldPointers.TryGetValue(change.Id, out var last);
        var isNews = change.Phase switch
        {
            PointerPhase.Down => !isHeld,
            PointerPhase.Move => isHeld && change.Position != last,
            _ => isHeld,
        };
        if (!isNews)
            return true;

        change = change with { Delta = isHeld ? change.Position - last : Vector2.Zero };
        var earlier = IndexOfChange(change.Id);
        if (earlier < 0)
            _changes.Add(change);
        else if (change.Phase == PointerPhase.Move && _changes[earlier].Phase == PointerPhase.Move)
            _changes[earlier] = change with { Delta = _changes[earlier].Delta + change.Delta };
        else
            return false;

        if (change.Phase == PointerPhase.Up)
            _heldPointers.Remove(change.Id);
        else
            _heldPointers[change.Id] = change.Position;
        return true;
    }

    private int IndexOfChange(int id)
    {
        var index = _changes.Count - 1;
        while (index >= 0 && _changes[index].Id != id)
            index--;
        return index;
    }
}
