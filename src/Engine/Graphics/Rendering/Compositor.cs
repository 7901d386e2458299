using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics;

/// <summary>Puts a frame's picture together: the world, the gizmos, the interface and the immediate labels.</summary>
public sealed class Compositor(Gizmos gizmos)
{
    private readonly List<Renderer?> _renderers = [];
    private readonly List<Place> _places = [];
    private readonly Stack<int> _freeSlots = [];
    private readonly List<int> _freedSlots = [];
    private readonly List<Renderer> _touched = [];

    // Every slot in use, back to front as of the last drawing; one that came or went since is sorted in before the next.
    private readonly List<int> _order = [];
    private int _lastSerial;
    private bool _isOrderStale;

    /// <summary>Raised after the world is drawn, for whatever lies flat on the screen.</summary>
    public event Action<DrawList>? DrawingScreen;

    /// <summary>The camera enabled last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>An estimate until a host that has real fonts replaces it.</summary>
    public IFontMetrics Fonts { get; set; } = new EstimatedFontMetrics();

    /// <summary>Replaces what the list holds. Only a host that shows pictures need ever call this.</summary>
    public void Compose(DrawList list)
    {
        list.Clear();
        if (Camera is not null)
        {
            list.Background = Camera.Background;
            DrawWorld(new WorldPainter(list, Camera));
            list.Shrink = 1f;
            gizmos.DrawLines(list, Camera);
        }

        DrawingScreen?.Invoke(list);
        gizmos.DrawLabels(list);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Serial = ++_lastSerial;
        if (_freeSlots.TryPop(out var slot))
        {
            _renderers[slot] = renderer;
        }
        else
        {
            slot = _renderers.Count;
            _renderers.Add(renderer);
            _places.Add(default);
        }

        renderer.Slot = slot;
        _order.Add(slot);
        _isOrderStale = true;
        Touch(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        _renderers[renderer.Slot] = null;

        // Free again only once the order has let go of it, or it could stand there twice.
        _freedSlots.Add(renderer.Slot);
        renderer.Slot = -1;
        _isOrderStale = true;
    }

    internal void Touch(Renderer renderer)
    {
        if (renderer.IsTouched)
            return;

        renderer.IsTouched = true;
        _touched.Add(renderer);
    }

    private void DrawWorld(WorldPainter painter)
    {
        Settle();
        var places = CollectionsMarshal.AsSpan(_places);
        foreach (var slot in CollectionsMarshal.AsSpan(_order))
        {
            // Bounds are compared here, so that a renderer that is out of sight is not even looked at.
            var isSeen = places[slot].Bounds is { } bounds
                ? painter.View.Overlaps(bounds)
                : _renderers[slot]?.Overlaps(painter.View) == true;
            if (isSeen && _renderers[slot] is { } renderer)
                renderer.Draw(painter);
        }
    }

    /// <summary>Asks the renderers that changed where they are, and brings the order up to date.</summary>
    private void Settle()
    {
        foreach (var renderer in CollectionsMarshal.AsSpan(_touched))
        {
            renderer.IsTouched = false;
            if (renderer.Slot < 0)
                continue;

            var key = ((long)renderer.SortingLayer << 56) + ((long)renderer.SortingOrder << 32) + renderer.Serial;
            _isOrderStale |= _places[renderer.Slot].Key != key;
            _places[renderer.Slot] = new Place(key, renderer.Bounds());
        }

        _touched.Clear();
        if (!_isOrderStale)
            return;

        _isOrderStale = false;
        _order.RemoveAll(slot => _renderers[slot] is null);
        foreach (var slot in _freedSlots)
            _freeSlots.Push(slot);
        _freedSlots.Clear();
        SortOrder(CollectionsMarshal.AsSpan(_order), CollectionsMarshal.AsSpan(_places));
    }

    /// <summary>
    /// From one frame to the next few renderers change places, and those by little: an insertion sort does that in about one
    /// pass. Only when it finds too much to do does it leave the rest to a full sort.
    /// </summary>
    private static void SortOrder(Span<int> order, ReadOnlySpan<Place> places)
    {
        var budget = 8L * order.Length + 64;
        for (var i = 1; i < order.Length; i++)
        {
            var (slot, key) = (order[i], places[order[i]].Key);
            var j = i - 1;
            for (; j >= 0 && places[order[j]].Key > key; j--)
                order[j + 1] = order[j];
            order[j + 1] = slot;

            budget -= i - j;
            if (budget < 0)
            {
                FullSort(order, places);
                return;
            }
        }
    }

    private static void FullSort(Span<int> order, ReadOnlySpan<Place> places)
    {
        var keys = new long[order.Length];
        for (var i = 0; i < order.Length; i++)
            keys[i] = places[order[i]].Key;
        keys.AsSpan().Sort(order);
    }

    /// <param name="Key">Layer, order and serial: unique, back to front.</param>
    /// <param name="Bounds">None for a renderer that is asked in every frame.</param>
    private readonly record struct Place(long Key, Rect? Bounds);
}
