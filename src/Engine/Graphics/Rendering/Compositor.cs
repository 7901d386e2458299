using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using Islewright.Engine.Graphics.Drawing;

namespace Islewright.Engine.Graphics.Rendering;

/// <summary>Puts a frame's picture together: the world, the gizmos, the interface and the immediate labels.</summary>
public sealed class Compositor(Gizmos gizmos)
{
    // Drawing and settling wait on memory for nearly every renderer that they reach, as renderers and their objects lie all
    // over the heap. Asked for a few renderers ahead, the fetches overlap.
    private const int FetchedAhead = 2;

    private readonly Stack<int> _freeSlots = [];
    private readonly List<int> _touched = [];

    // Every renderer's place, back to front as of the last drawing, with those that came since at the end: drawing reads it
    // straight through and looks only at the renderers in sight. An entry without a slot is of one that has gone, and is
    // dropped when the order is next settled. It holds no references, so that sorting moves it as plain memory.
    private Entry[] _order = new Entry[64];
    private int _orderCount;

    // Of each slot, its renderer and where its entry lies in the order; none and -1 for a free slot.
    private Renderer?[] _renderers = new Renderer?[64];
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
                Array.Resize(ref _renderers, slot * 2);
                Array.Resize(ref _entryOfSlot, slot * 2);
                Array.Resize(ref _keptOfSlot, slot * 2);
            }
        }

        if (_orderCount == _order.Length)
            Array.Resize(ref _order, _orderCount * 2);

        renderer.Slot = slot;
        (_renderers[slot], _entryOfSlot[slot]) = (renderer, _orderCount);
        _order[_orderCount++] = new Entry { Slot = slot };
        _isOrderStale = true;
        Touch(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        ref var entryOfSlot = ref _entryOfSlot[renderer.Slot];
        _order[entryOfSlot] = new Entry { Slot = -1 };
        entryOfSlot = -1;
        (_renderers[renderer.Slot], _keptOfSlot[renderer.Slot]) = (null, default);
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
                if (entry.Slot < 0 || entry.HasBounds && !painter.View.Overlaps(entry.Bounds))
                    continue;

                if (entry.IsKept)
                {
                    _keptOfSlot[entry.Slot].Draw(in painter);
                    continue;
                }

                var renderer = _renderers[entry.Slot]!;
                if (entry.HasBounds || renderer.Overlaps(painter.View))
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
            if (_renderers[touched[i]] is not { IsTouched: true } renderer)
                continue;

            renderer.IsTouched = false;

            ref var entry = ref _order[_entryOfSlot[renderer.Slot]];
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
            if (_order[i].Slot < 0)
                continue;

            _entryOfSlot[_order[i].Slot] = kept;
            _order[kept++] = _order[i];
        }

        Array.Clear(_order, kept, _orderCount - kept);
        _orderCount = kept;
        _touched.RemoveAll(slot => _renderers[slot] is not { IsTouched: true });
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
            Fetch(_renderers[entry.Slot]);
            return;
        }

        FetchKept(entry.Slot);
    }

    /// <summary>
    /// For settling that has come to <paramref name="i"/>: fetches the entry, the kept sprite and the renderer of a slot a few
    /// steps on, the object of that of the one nearer, and that object's parent nearer still, as each is found through the one
    /// before.
    /// </summary>
    private unsafe void FetchAhead(ReadOnlySpan<int> touched, int i)
    {
        if (!Sse.IsSupported)
            return;

        if (i + 4 * FetchedAhead < touched.Length && touched[i + 4 * FetchedAhead] is var far && _entryOfSlot[far] >= 0)
        {
            Sse.Prefetch0(Unsafe.AsPointer(ref _order[_entryOfSlot[far]]));
            FetchKept(far);
            Fetch(_renderers[far]);
        }

        if (i + 2 * FetchedAhead < touched.Length)
            Fetch(_renderers[touched[i + 2 * FetchedAhead]]?.Object);
        if (i + FetchedAhead < touched.Length)
            Fetch(_renderers[touched[i + FetchedAhead]]?.Object.Parent);
    }

    /// <summary>Fetches the slot's kept sprite whole, which takes three cache lines where it starts late in one.</summary>
    private unsafe void FetchKept(int slot)
    {
        var kept = (byte*)Unsafe.AsPointer(ref _keptOfSlot[slot]);
        Sse.Prefetch0(kept);
        Sse.Prefetch0(kept + 64);
        Sse.Prefetch0(kept + Unsafe.SizeOf<KeptSprite>() - 1);
    }

    /// <summary>
    /// Fetches the object whole, as far as a renderer or a scene object goes: each is up to two cache lines long but may
    /// start anywhere in a line, and a transform read from the third line would otherwise wait on memory.
    /// </summary>
    private static unsafe void Fetch(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = *(byte**)Unsafe.AsPointer(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + 64);
        Sse.Prefetch0(start + 128);
    }

    /// <summary>A renderer's place, as settled for it.</summary>
    private struct Entry
    {
        /// <summary>Layer, order and serial: unique, back to front.</summary>
        public long Key;

        public Rect Bounds;

        /// <summary>Of the renderer; -1 for one that has gone.</summary>
        public int Slot;

        /// <summary>False for a renderer that is asked in every frame whether it is in sight.</summary>
        public bool HasBounds;

        /// <summary>Whether the slot keeps the plain sprite that it shows, which is then drawn without the renderer.</summary>
        public bool IsKept;
    }
}
