using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics;

/// <summary>Puts a frame's picture together: the world, the gizmos, the interface and the immediate labels.</summary>
public sealed class Compositor(Gizmos gizmos)
{
    private readonly List<Renderer?> _renderers = [];
    private readonly List<Place> _places = [];
    private readonly Stack<int> _freeSlots = [];
    private readonly List<int> _touched = [];

    // Every renderer, back to front as of the last drawing, with those that came since at the end. An entry whose serial
    // is no longer that of the renderer in its slot is of one that has gone, and is dropped when the order is next settled.
    private readonly List<Entry> _order = [];
    private long[] _sortKeys = [];
    private int _goneEntries;
    private int _lastSerial;
    private bool _isOrderStale;
    private bool _isDrawing;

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
        _order.Add(new Entry(slot, renderer.Serial));
        _isOrderStale = true;
        Touch(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        _renderers[renderer.Slot] = null;
        _places[renderer.Slot] = default;
        _freeSlots.Push(renderer.Slot);
        (renderer.Slot, renderer.IsTouched) = (-1, false);

        // A host that never draws never settles, so what has gone is swept out here as well.
        if (++_goneEntries > _order.Count / 2 + 64 && !_isDrawing)
            DropGone();
    }

    internal void Touch(Renderer renderer)
    {
        if (renderer.IsTouched)
            return;

        renderer.IsTouched = true;
        _touched.Add(renderer.Slot);
    }

    private void DrawWorld(in WorldPainter painter)
    {
        Settle();
        _isDrawing = true;
        try
        {
            foreach (var (slot, serial) in CollectionsMarshal.AsSpan(_order))
            {
                // Place and bounds are compared first, so that a renderer that is gone or out of sight is not even looked at.
                var (key, bounds) = _places[slot];
                if ((int)key != serial || bounds is { } area && !painter.View.Overlaps(area))
                    continue;

                if (_renderers[slot] is not { } renderer || renderer.Serial != serial)
                    continue;

                if (bounds is not null || renderer.Overlaps(painter.View))
                    renderer.Draw(in painter);
            }
        }
        finally
        {
            _isDrawing = false;
        }
    }

    /// <summary>Asks the renderers that changed where they are, and brings the order up to date.</summary>
    private void Settle()
    {
        foreach (var slot in CollectionsMarshal.AsSpan(_touched))
        {
            // The slot may have been given to another renderer since, which is then touched as well.
            if (_renderers[slot] is not { IsTouched: true } renderer)
                continue;

            renderer.IsTouched = false;

            var key = ((long)renderer.SortingLayer << 56) + ((long)renderer.SortingOrder << 32) + renderer.Serial;
            _isOrderStale |= _places[renderer.Slot].Key != key;
            _places[renderer.Slot] = new Place(key, renderer.Bounds());
        }

        _touched.Clear();
        if (_goneEntries > 0)
            DropGone();
        if (!_isOrderStale)
            return;

        _isOrderStale = false;
        SortOrder(CollectionsMarshal.AsSpan(_order), CollectionsMarshal.AsSpan(_places));
    }

    private void DropGone()
    {
        _order.RemoveAll(entry => _renderers[entry.Slot]?.Serial != entry.Serial);
        _touched.RemoveAll(slot => _renderers[slot] is not { IsTouched: true });
        _goneEntries = 0;
    }

    /// <summary>
    /// From one frame to the next few renderers change places, and those by little: an insertion sort does that in about one
    /// pass. Only when it finds too much to do does it leave the rest to a full sort.
    /// </summary>
    private void SortOrder(Span<Entry> order, ReadOnlySpan<Place> places)
    {
        var budget = 8L * order.Length + 64;
        for (var i = 1; i < order.Length; i++)
        {
            var (entry, key) = (order[i], places[order[i].Slot].Key);
            var j = i - 1;
            for (; j >= 0 && places[order[j].Slot].Key > key; j--)
                order[j + 1] = order[j];
            order[j + 1] = entry;

            budget -= i - j;
            if (budget < 0)
            {
                FullSort(order, places);
                return;
            }
        }
    }

    private void FullSort(Span<Entry> order, ReadOnlySpan<Place> places)
    {
        // Kept, because with thousands of renderers a fresh one would be a large object every time.
        if (_sortKeys.Length < order.Length)
            _sortKeys = new long[order.Length * 2];

        var keys = _sortKeys.AsSpan(0, order.Length);
        for (var i = 0; i < order.Length; i++)
            keys[i] = places[order[i].Slot].Key;
        keys.Sort(order);
    }

    private readonly record struct Entry(int Slot, int Serial);

    /// <param name="Key">Layer, order and serial: unique, back to front. Its low half is the serial, and none is 0.</param>
    /// <param name="Bounds">None for a renderer that is asked in every frame.</param>
    private readonly record struct Place(long Key, Rect? Bounds);
}
