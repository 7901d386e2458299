namespace Islewright.Engine.Entities;

/// <param name="index">The index of the component whose change moved the entity.</param>
/// <param name="component">That component: the one that came, or the one that went.</param>
public delegate void GroupHandler<in TEntity>(TEntity entity, int index, IComponent component);

/// <summary>The live set of the entities that match a matcher. Replacing a matched component is a leave and an enter.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    // In the order of subscription, collectors among the rest, each array replaced whole on a change so that a run holds
    // on to the listeners it began with, as a delegate chain would. A loaded crowd enters dozens of groups and is collected
    // hundreds of thousands of times: a collector is called directly, not through a chain's stub and a call through a
    // pointer for each.
    private Listener[] _entityAdded = [];
    private Listener[] _entityRemoved = [];

    internal Group(Matcher<TEntity> matcher) => Matcher = matcher;

    public event GroupHandler<TEntity>? EntityAdded
    {
        add => Listen(ref _entityAdded, Joined(_entityAdded, value));
        remove => Listen(ref _entityAdded, Left(_entityAdded, value));
    }

    public event GroupHandler<TEntity>? EntityRemoved
    {
        add => Listen(ref _entityRemoved, Joined(_entityRemoved, value));
        remove => Listen(ref _entityRemoved, Left(_entityRemoved, value));
    }

    public Matcher<TEntity> Matcher { get; }

    /// <summary>The only entity, or null for an empty group.</summary>
    public TEntity? GetSingleEntity() => Count switch
    {
        0 => null,
        1 => this[0],
        _ => throw new EntityException($"Expected a single entity in {this}, but it holds {Count}."),
    };

    public override string ToString() => $"Group({Matcher})";

    /// <summary>Whether anything hears its entities come and go.</summary>
    internal bool IsHeard => _entityAdded.Length != 0 || _entityRemoved.Length != 0;

    /// <summary>Told when <see cref="IsHeard"/> turns, so that the context passes replacements to heard groups alone.</summary>
    internal Action<Group<TEntity>>? HeardChanged { get; set; }

    internal GroupEvent Refresh(TEntity entity)
    {
        // An entity under destruction sheds its components one by one, and must not enter a none-of group on the way.
        if (entity.IsEnabled && Matcher.Matches(entity))
            return Add(entity) ? GroupEvent.Added : GroupEvent.None;
        return Remove(entity) ? GroupEvent.Removed : GroupEvent.None;
    }

    /// <summary>After one of the matcher's components came or went, with the components the entity held before.</summary>
    internal GroupEvent Refresh(TEntity entity, UInt128 previousMask)
    {
        if (entity.IsEnabled && Matcher.Matches(entity))
            return Add(entity) ? GroupEvent.Added : GroupEvent.None;

        // An entity joins only while it matches, and every change of the matcher's components refreshes the group: one that
        // did not match before this change is not here. Most changes of a crowd's entity pass a dozen groups that it is not
        // in, and looking each one up in a set that the crowd has long left in memory costs a cache miss.
        if (!Matcher.Matches(previousMask))
            return GroupEvent.None;
        return Remove(entity) ? GroupEvent.Removed : GroupEvent.None;
    }

    internal void Announce(GroupEvent change, TEntity entity, int index, IComponent component)
    {
        if (change == GroupEvent.Added)
            Raise(_entityAdded, entity, index, component);
        else if (change == GroupEvent.Removed)
            Raise(_entityRemoved, entity, index, component);
    }

    internal void AnnounceReplacement(TEntity entity, int index, IComponent previous, IComponent next)
    {
        if (!IsHeard || !Contains(entity))
            return;

        Raise(_entityRemoved, entity, index, previous);
        Raise(_entityAdded, entity, index, next);
    }

    internal void AddCollector(Collector<TEntity> collector, GroupEvent groupEvent)
    {
        if (groupEvent.HasFlag(GroupEvent.Added))
            Listen(ref _entityAdded, [.. _entityAdded, new Listener(null, collector)]);
        if (groupEvent.HasFlag(GroupEvent.Removed))
            Listen(ref _entityRemoved, [.. _entityRemoved, new Listener(null, collector)]);
    }

    internal void RemoveCollector(Collector<TEntity> collector)
    {
        Listen(ref _entityAdded, Without(_entityAdded, collector));
        Listen(ref _entityRemoved, Without(_entityRemoved, collector));
    }

    private static void Raise(Listener[] listeners, TEntity entity, int index, IComponent component)
    {
        foreach (var listener in listeners)
        {
            if (listener.Collector is { } collector)
                collector.Collect(entity);
            else
                listener.Handler!(entity, index, component);
        }
    }

    private static Listener[] Joined(Listener[] listeners, GroupHandler<TEntity>? handler)
    {
        if (handler is null)
            return listeners;
        if (handler.HasSingleTarget)
            return [.. listeners, new Listener(handler, null)];

        var joining = Array.ConvertAll(handler.GetInvocationList(), one => new Listener((GroupHandler<TEntity>)one, null));
        return [.. listeners, .. joining];
    }

    // As a chain takes a chain out: the last run of listeners that equals the handler's own, else nothing.
    private static Listener[] Left(Listener[] listeners, GroupHandler<TEntity>? handler)
    {
        if (handler is null)
            return listeners;

        var leaving = handler.HasSingleTarget ? [handler] : handler.GetInvocationList();
        for (var start = listeners.Length - leaving.Length; start >= 0; start--)
        {
            var matches = true;
            for (var i = 0; i < leaving.Length && matches; i++)
                matches = listeners[start + i].Handler is { } held && held.Equals(leaving[i]);
            if (matches)
                return Without(listeners, start, leaving.Length);
        }

        return listeners;
    }

    private static Listener[] Without(Listener[] listeners, Collector<TEntity> collector) =>
        Without(listeners, Array.FindLastIndex(listeners, listener => listener.Collector == collector), 1);

    private static Listener[] Without(Listener[] listeners, int start, int count) =>
        start < 0 ? listeners : [.. listeners.AsSpan(0, start), .. listeners.AsSpan(start + count)];

    private void Listen(ref Listener[] listeners, Listener[] changed)
    {
        if (changed == listeners)
            return;

        var wasHeard = IsHeard;
        listeners = changed;
        if (IsHeard != wasHeard)
            HeardChanged?.Invoke(this);
    }

    private readonly record struct Listener(GroupHandler<TEntity>? Handler, Collector<TEntity>? Collector);
}
