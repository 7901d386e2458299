namespace Game.Services.Vision.Impls;

/// <summary>
/// The viewers waiting to look round, each once, in the order of their first request since their last look. A list and
/// each viewer's place by slot, where a hashed queue paid for look-ups and a node at every request of hundreds a frame.
/// </summary>
public sealed class ViewerQueue
{
    // With a hole where a request was withdrawn.
    private readonly List<GameEntity?> _queued = [];

    // By slot, the viewer's place in the list plus one; zero while it is not queued.
    private int[] _placeBySlot = [];

    /// <summary>Places in the list, holes included; it grows while it is served if a viewer asks anew.</summary>
    public int Count => _queued.Count;

    public void Enqueue(GameEntity viewer)
    {
        if (viewer.Slot >= _placeBySlot.Length)
            Array.Resize(ref _placeBySlot, Math.Max(64, viewer.Slot * 2));
        if (_placeBySlot[viewer.Slot] != 0)
            return;

        _queued.Add(viewer);
        _placeBySlot[viewer.Slot] = _queued.Count;
    }

    public void Remove(GameEntity viewer)
    {
        if (viewer.Slot >= _placeBySlot.Length || _placeBySlot[viewer.Slot] == 0)
            return;

        _queued[_placeBySlot[viewer.Slot] - 1] = null;
        _placeBySlot[viewer.Slot] = 0;
    }

    public GameEntity? PeekAt(int place) => _queued[place];

    /// <summary>The viewer at that place, which may ask again from now on; null for a hole.</summary>
    public GameEntity? TakeAt(int place)
    {
        var viewer = _queued[place];
        if (viewer is null)
            return null;

        _queued[place] = null;
        _placeBySlot[viewer.Slot] = 0;
        return viewer;
    }

    public void Clear()
    {
        foreach (var viewer in _queued)
        {
            if (viewer is not null)
                _placeBySlot[viewer.Slot] = 0;
        }

        _queued.Clear();
    }
}
