namespace Islewright.Engine.Entities;

/// <summary>
/// Delivers one change event. Callbacks may subscribe and unsubscribe freely: delivery walks snapshots, and passes over a
/// listener that has left since.
/// </summary>
/// <param name="sourceIndex">The index of the component whose change is told.</param>
/// <param name="listenerIndex">The index of the event's listener component.</param>
/// <param name="audience">
/// The listening entities of a broadcast event; null when only the changed entity's listeners hear.
/// </param>
public abstract class ChangeEventSystem<TEntity, TListener, TValue>(
    Context<TEntity> context, int sourceIndex, int listenerIndex, Matcher<TEntity>? audience)
    : ReactiveSystem<TEntity>(context)
    where TEntity : Entity
{
    private const int Ahead = 4;

    private readonly Group<TEntity>? _listeners = audience is null ? null : context.GetGroup(audience);
    private readonly List<TEntity> _holderSnapshot = [];
    private readonly List<TListener> _listenerSnapshot = [];
    private readonly SoleListeners _soleListeners = new(context, listenerIndex);

    public override void Activate()
    {
        base.Activate();
        _soleListeners.Watch();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _soleListeners.Unwatch();
    }

    // Nobody to tell: a crowd of items or effects that no view hears is let go without reading each to learn as much.
    protected sealed override bool WouldDoNothing => _soleListeners.Holders == 0;

    protected abstract TValue Read(TEntity entity);

    protected abstract void Notify(TListener listener, TEntity entity, TValue value);

    protected sealed override void Execute(List<TEntity> entities)
    {
        // Asked to fetch ahead at the step before, for the entity after this one.
        IFetchAhead? further = null;
        for (var i = 0; i < entities.Count; i++)
        {
            if (i + 2 * Ahead < entities.Count)
                entities[i + 2 * Ahead].Prefetch();
            if (i + Ahead < entities.Count)
                Prefetch(entities[i + Ahead]);
            if (_listeners is null)
            {
                var near = further;
                further = i + Ahead / 2 < entities.Count ? _soleListeners.TakeAhead(entities[i + Ahead / 2].Slot) : null;
                further?.FetchAhead(listenerIndex);
                near?.FetchFurther(listenerIndex);
            }

            // A callback for an earlier entity may have undone this one's change.
            var entity = entities[i];
            if (!Filter(entity))
                continue;

            var value = Read(entity);
            if (_listeners is null)
            {
                Deliver(entity, entity, value);
                continue;
            }

            foreach (var holder in _listeners.GetEntities(_holderSnapshot))
                Deliver(holder, entity, value);
        }
    }

    // The changed entities of a crowd lie anywhere in memory: fetched a few entities ahead, their misses overlap. The
    // entity itself comes further ahead, since finding its component reads it, and a listener that fetches ahead is asked
    // nearer, once its own fields have come.
    private void Prefetch(TEntity entity)
    {
        entity.PrefetchComponent(sourceIndex);
        if (_listeners is null)
            CacheHint.Fetch(_soleListeners.Find(entity.Slot));
    }

    private void Deliver(TEntity holder, TEntity changed, TValue value)
    {
        if (_soleListeners.Find(holder.Slot) is { } sole)
        {
            Notify(sole, changed, value);
            return;
        }

        if (ListenersOf(holder) is not { } listeners)
            return;

        if (listeners.Count == 1)
        {
            _soleListeners.Remember(holder.Slot, listeners[0]);
            Notify(listeners[0], changed, value);
            return;
        }

        _listenerSnapshot.Clear();
        _listenerSnapshot.AddRange(listeners);
        foreach (var listener in _listenerSnapshot)
        {
            if (ListenersOf(holder)?.Contains(listener) == true)
                Notify(listener, changed, value);
        }
    }

    private List<TListener>? ListenersOf(TEntity holder) =>
        ((ListenerComponent<TListener>?)holder.FindComponent(listenerIndex))?.value;

    /// <summary>
    /// The one listener of each holder that has just one, by slot. Nearly every holder has one, its view, and the walk through
    /// its component and list to reach it cost three misses of the cache at every step of every walker. An entry follows every
    /// change of the holder's listener component, which comes with every change of its list: taken from the list then, while
    /// it is at hand, instead of at the first delivery, when a loaded crowd's tens of thousands of lists have long left the
    /// cache. While nothing watches, all are forgotten; a holder changed meanwhile is remembered at its next delivery.
    /// </summary>
    private sealed class SoleListeners
    {
        private readonly Context<TEntity> _context;
        private readonly int _listenerIndex;
        // In a struct, because storing into an array of the listener interface itself tests the type of every listener stored:
        // a loaded crowd stores one for each of tens of thousands of entities.
        private Held[] _bySlot = [];

        // The slots whose listener has been remembered and not yet asked to fetch ahead, a bit each: read for every delivery
        // of a walker's step, they stay in the cache where a second field of each entry would double the entries' size.
        private ulong[] _freshBySlot = [];
        private ComponentChangedHandler? _follow;

        // Watching from the start, as the system's collector is active from the start.
        public SoleListeners(Context<TEntity> context, int listenerIndex)
        {
            (_context, _listenerIndex) = (context, listenerIndex);
            Watch();
        }

        /// <summary>How many entities hold the listener component, while watching.</summary>
        public int Holders { get; private set; }

        public TListener? Find(int slot) => slot < _bySlot.Length ? _bySlot[slot].Listener : default;

        /// <summary>
        /// The sole listener of that slot, if it fetches ahead and has heard nothing since it began listening. Only once: a view
        /// that has just taken its entity comes cold from its pool, but one that hears of every step of a walker stays in the
        /// cache, and asking it would only cost time.
        /// </summary>
        public IFetchAhead? TakeAhead(int slot)
        {
            var (word, bit) = (slot >> 6, 1UL << slot);
            if (word >= _freshBySlot.Length || (_freshBySlot[word] & bit) == 0)
                return null;

            _freshBySlot[word] &= ~bit;
            return _bySlot[slot].Listener as IFetchAhead;
        }

        public void Remember(int slot, TListener listener)
        {
            if (_follow is null)
                return;
            if (slot >= _bySlot.Length)
            {
                Array.Resize(ref _bySlot, Math.Max(64, slot * 2));
                Array.Resize(ref _freshBySlot, (_bySlot.Length + 63) / 64);
            }

            _bySlot[slot] = new Held(listener);
            _freshBySlot[slot >> 6] |= 1UL << slot;
        }

        public void Watch()
        {
            if (_follow is not null)
                return;

            Holders = 0;
            foreach (var entity in _context.Entities.AsSpan())
            {
                if (entity.HasComponent(_listenerIndex))
                    Holders++;
            }

            _follow = (entity, _, previous, next) => Follow(entity.Slot, previous, (ListenerComponent<TListener>?)next);
            _context.WatchComponent(_listenerIndex, _follow);
        }

        public void Unwatch()
        {
            if (_follow is null)
                return;

            _context.UnwatchComponent(_listenerIndex, _follow);
            _follow = null;
            Array.Clear(_bySlot);
            Array.Clear(_freshBySlot);
        }

        private void Follow(int slot, IComponent? previous, ListenerComponent<TListener>? next)
        {
            if (previous is null)
                Holders++;
            else if (next is null)
                Holders--;

            if (next?.value is { Count: 1 } listeners)
                Remember(slot, listeners[0]);
            else if (slot < _bySlot.Length)
                _bySlot[slot] = default;
        }

        private readonly record struct Held(TListener? Listener);
    }
}
