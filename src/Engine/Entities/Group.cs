namespace Islewright.Engine.Entities;

/// <param name="index">The index of the component whose change moved the entity.</param>
/// <param name="component">That component: the one that came, or the one that went.</param>
public delegate void GroupHandler<in TEntity>(TEntity entity, int index, IComponent component);

/// <summary>The live set of the entities that match a matcher. Replacing a matched component is a leave and an enter.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    internal Group(Matcher<TEntity> matcher) => Matcher = matcher;

    public event GroupHandler<TEntity>? EntityAdded;
    public event GroupHandler<TEntity>? EntityRemoved;

    public Matcher<TEntity> Matcher { get; }

    /// <summary>The only entity, or null for an empty group.</summary>
    public TEntity? GetSingleEntity() => Count switch
    {
        0 => null,
        1 => this[0],
        _ => throw new EntityException($"Expected a single entity in {this}, but it holds {Count}."),
    };

    public override string ToString() => $"Group({Matcher})";

    internal GroupEvent Refresh(TEntity entity)
    {
        // An entity under destruction sheds its components one by one, and must not enter a none-of group on the way.
        if (entity.IsEnabled && Matcher.Matches(entity))
            return Add(entity) ? GroupEvent.Added : GroupEvent.None;
        return Remove(entity) ? GroupEvent.Removed : GroupEvent.None;
    }

    internal void Announce(GroupEvent change, TEntity entity, int index, IComponent component)
    {
        if (change == GroupEvent.Added)
            EntityAdded?.Invoke(entity, index, component);
        else if (change == GroupEvent.Removed)
            EntityRemoved?.Invoke(entity, index, component);
    }

    internal void AnnounceReplacement(TEntity entity, int index, IComponent previous, IComponent next)
    {
        if ((EntityAdded is null && EntityRemoved is null) || !Contains(entity))
            return;

        EntityRemoved?.Invoke(entity, index, previous);
        EntityAdded?.Invoke(entity, index, next);
    }
}
