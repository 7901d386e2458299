namespace Islewright.Engine.Entities;

/// <param name="index">The index of the component whose change moved the entity.</param>
/// <param name="component">That component: the one that came, or the one that went.</param>
public delegate void GroupHandler<in TEntity>(TEntity entity, int index, IComponent component);

/// <summary>The live set of the entities that match a matcher. Replacing a matched component is a leave and an enter.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    private GroupHandler<TEntity>? _entityAdded;
    private GroupHandler<TEntity>? _entityRemoved;

    internal Group(Matcher<TEntity> matcher) => Matcher = matcher;

    public event GroupHandler<TEntity>? EntityAdded
    {
        add => Listen(ref _entityAdded, (GroupHandler<TEntity>?)Delegate.Combine(_entityAdded, value));
        remove => Listen(ref _entityAdded, (GroupHandler<TEntity>?)Delegate.Remove(_entityAdded, value));
    }

    public event GroupHandler<TEntity>? EntityRemoved
    {
        add => Listen(ref _entityRemoved, (GroupHandler<TEntity>?)Delegate.Combine(_entityRemoved, value));
        remove => Listen(ref _entityRemoved, (GroupHandler<TEntity>?)Delegate.Remove(_entityRemoved, value));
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
    internal bool IsHeard => _entityAdded is not null || _entityRemoved is not null;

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
            _entityAdded?.Invoke(entity, index, component);
        else if (change == GroupEvent.Removed)
            _entityRemoved?.Invoke(entity, index, component);
    }

    internal void AnnounceReplacement(TEntity entity, int index, IComponent previous, IComponent next)
    {
        if (!IsHeard || !Contains(entity))
            return;

        _entityRemoved?.Invoke(entity, index, previous);
        _entityAdded?.Invoke(entity, index, next);
    }

    private void Listen(ref GroupHandler<TEntity>? handlers, GroupHandler<TEntity>? changed)
    {
        var wasHeard = IsHeard;
        handlers = changed;
        if (IsHeard != wasHeard)
            HeardChanged?.Invoke(this);
    }
}
