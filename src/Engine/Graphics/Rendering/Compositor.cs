using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Islewright.Engine.Graphics;

/// <summary>Puts a frame's picture together: the world, the gizmos, the interface and the immediate labels.</summary>
public sealed class Compositor(Gizmos gizmos)
{
    // Drawing and settling wait on memory for nearly every renderer that they reach, as renderers and their objects lie all
    // over the heap. Asked for a few renderers ahead, the fetches overlap.
    private const int FetchedAhead = 2;

    private readonly Stack<int> _freeSlots = [];
    private readonly List<int> _touched = [];

    // Every renderer with its place, back to front as of the last drawing, with those that came since at the end: drawing
    // reads it straight through and looks only at the renderers in sight. An entry without a renderer is of one that has
    // gone, and is dropped when the order is next settled.
    private Entry[] _order = new Entry[64];
    private int _orderCount;

    // Of each slot, where its renderer's entry lies in the order; -1 for a free slot.
    private int[] _entryOfSlot = new int[64];

    // Of each slot, the plain sprite that its renderer showed when it was last settled.
    private KeptSprite[] _keptOfSlot = new KeptSprite[64];
    private int _slotCount;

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
        if (!_freeSlots.TryPop(out var slot))
        {
            slot = _slotCount++;
            if (slot == _entryOfSlot.Length)
            {
                Array.Resize(ref _entryOfSlot, slot * 2);
                Array.Resize(ref _keptOfSlot, slot * 2);
            }
        }

        if (_orderCount == _order.Length)
            Array.Resize(ref _order, _orderCount * 2);

        renderer.Slot = slot;
        _entryOfSlot[slot] = _orderCount;
        _order[_orderCount++] = new Entry { Renderer = renderer, Slot = slot };
        _isOrderStale = true;
        Touch(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        ref var entryOfSlot = ref _entryOfSlot[renderer.Slot];
        _order[entryOfSlot] = default;
        entryOfSlot = -1;
        _keptOfSlot[renderer.Slot] = default;
        _freeSlots.Push(renderer.Slot);
        (renderer.Slot, renderer.IsTouched) = (-1, false);

        // A host that never draws never settles, so what has gone is swept out here as well.
        if (++_goneEntries > _orderCount / 2 + 64 && !_isDrawing)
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
            // By index into the live order, as a renderer that is drawn may disable another, and one that comes meanwhile
            // waits for the next drawing.
            for (int i = 0, count = _orderCount; i < count; i++)
            {
                if (i + 4 * FetchedAhead < count)
                    FetchIfInSight(_order[i + 4 * FetchedAhead], painter.View);

                // Bounds are compared first, so that a renderer out of sight is not even looked at.
                ref var entry = ref _order[i];
                if (entry.Renderer is not { } renderer
                    || (entry.HasBounds ? !painter.View.Overlaps(entry.Bounds) : !renderer.Overlaps(painter.View)))
                    continue;

                if (entry.IsKept)
                    _keptOfSlot[entry.Slot].Draw(in painter);
                else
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
        var touched = CollectionsMarshal.AsSpan(_touched);
        for (var i = 0; i < touched.Length; i++)
        {
            FetchAhead(touched, i);

            // The slot may have been given to another renderer since, which is then touched as well.
            if (TouchedEntry(touched[i]) is not { } at)
                continue;

            ref var entry = ref _order[at];
            var renderer = entry.Renderer!;
            renderer.IsTouched = false;

            var key = ((long)renderer.SortingLayer << 56) + ((long)renderer.SortingOrder << 32) + renderer.Serial;
            _isOrderStale |= entry.Key != key;
            entry.Key = key;
            var bounds = renderer.Bounds();
            (entry.Bounds, entry.HasBounds) = (bounds.GetValueOrDefault(), bounds.HasValue);
            entry.IsKept = renderer.Keep(ref _keptOfSlot[entry.Slot]);
            if (!entry.IsKept)
                _keptOfSlot[entry.Slot] = default;
        }

        _touched.Clear();
        if (_goneEntries > 0)
            DropGone();
        if (!_isOrderStale)
            return;

        _isOrderStale = false;
        SortOrder(_order.AsSpan(0, _orderCount));
    }

    private void DropGone()
    {
        var kept = 0;
        for (var i = 0; i < _orderCount; i++)
        {
            if (_order[i].Renderer is null)
                continue;

            _entryOfSlot[_order[i].Slot] = kept;
            _order[kept++] = _order[i];
        }

        Array.Clear(_order, kept, _orderCount - kept);
        _orderCount = kept;
        _touched.RemoveAll(slot => TouchedEntry(slot) is null);
        _goneEntries = 0;
    }

    /// <summary>
    /// From one frame to the next few renderers change places, and those by little: an insertion sort does that in about one
    /// pass. Only when it finds too much to do does it leave the rest to a full sort.
    /// </summary>
    private void SortOrder(Span<Entry> order)
    {
        var budget = 8L * order.Length + 64;
        for (var i = 1; i < order.Length; i++)
        {
            var entry = order[i];
            var j = i - 1;
            for (; j >= 0 && order[j].Key > entry.Key; j--)
            {
                order[j + 1] = order[j];
                _entryOfSlot[order[j].Slot] = j + 1;
            }

            if (j < i - 1)
            {
                order[j + 1] = entry;
                _entryOfSlot[entry.Slot] = j + 1;
            }

            budget -= i - j;
            if (budget < 0)
            {
                FullSort(order);
                return;
            }
        }
    }

    private void FullSort(Span<Entry> order)
    {
        // Kept, because with thousands of renderers a fresh one would be a large object every time.
        if (_sortKeys.Length < order.Length)
            _sortKeys = new long[order.Length * 2];

        var keys = _sortKeys.AsSpan(0, order.Length);
        for (var i = 0; i < order.Length; i++)
            keys[i] = order[i].Key;
        keys.Sort(order);
        for (var i = 0; i < order.Length; i++)
            _entryOfSlot[order[i].Slot] = i;
    }

    /// <summary>Asks the processor to fetch what drawing will read of a renderer that it will reach.</summary>
    private unsafe void FetchIfInSight(in Entry entry, Rect view)
    {
        if (!Sse.IsSupported || !entry.HasBounds || !view.Overlaps(entry.Bounds))
            return;

        if (!entry.IsKept)
        {
            Fetch(entry.Renderer);
            return;
        }

        var kept = (byte*)Unsafe.AsPointer(ref _keptOfSlot[entry.Slot]);
        Sse.Prefetch0(kept);
        Sse.Prefetch0(kept + 64);
    }

    /// <summary>
    /// For settling that has come to <paramref name="i"/>: fetches the entry and the kept sprite of a slot a few steps on, the
    /// renderer of the one nearer, and so on to the parent of that renderer's object, as each is found through the one before.
    /// </summary>
    private unsafe void FetchAhead(ReadOnlySpan<int> touched, int i)
    {
        if (!Sse.IsSupported)
            return;

        if (i + 4 * FetchedAhead < touched.Length && _entryOfSlot[touched[i + 4 * FetchedAhead]] is var entry and >= 0)
        {
            Sse.Prefetch0(Unsafe.AsPointer(ref _order[entry]));
            var kept = (byte*)Unsafe.AsPointer(ref _keptOfSlot[touched[i + 4 * FetchedAhead]]);
            Sse.Prefetch0(kept);
            Sse.Prefetch0(kept + 64);
        }
        if (i + 3 * FetchedAhead < touched.Length)
            Fetch(RendererOf(touched[i + 3 * FetchedAhead]));
        if (i + 2 * FetchedAhead < touched.Length)
            Fetch(RendererOf(touched[i + 2 * FetchedAhead])?.Object);
        if (i + FetchedAhead < touched.Length)
            Fetch(RendererOf(touched[i + FetchedAhead])?.Object.Parent);
    }

    private Renderer? RendererOf(int slot) => _entryOfSlot[slot] is var entry and >= 0 ? _order[entry].Renderer : null;

    /// <summary>Where the entry of the slot's renderer lies, if it is one that waits to be settled.</summary>
    private int? TouchedEntry(int slot) =>
        _entryOfSlot[slot] is var at and >= 0 && _order[at].Renderer is { IsTouched: true } ? at : null;

    /// <summary>Fetches the first two cache lines of the object, which hold what drawing and settling read of it.</summary>
    private static unsafe void Fetch(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = *(byte**)Unsafe.AsPointer(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + 64);
    }

    /// <summary>A renderer with what drawing reads of it: settled for it, and blank for one that has gone.</summary>
    private struct Entry
    {
        /// <summary>Layer, order and serial: unique, back to front.</summary>
        public long Key;

        public Rect Bounds;
        public Renderer? Renderer;
        public int Slot;

        /// <summary>False for a renderer that is asked in every frame whether it is in sight.</summary>
        public bool HasBounds;

        /// <summary>Whether the slot keeps the plain sprite that it shows, which is then drawn without the renderer.</summary>
        public bool IsKept;
    }
}
