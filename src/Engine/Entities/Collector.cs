namespace Islewright.Engine.Entities;

/// <summary>Holds each triggered entity once, retained, in the order of first collection.</summary>
public sealed class Collector<TEntity> : ICollector<TEntity> where TEntity : Entity
{
    private readonly (Group<TEntity> Group, GroupEvent Event)[] _sources;
    private bool _isActive;

    internal Collector(Context<TEntity> context, Trigger<TEntity>[] triggers)
    {
        _sources = Array.ConvertAll(triggers, trigger => (context.GetGroup(trigger.Matcher), trigger.Event));
        Activate();
    }

    public CollectedSet<TEntity> collectedEntities { get; } = new();

    public int count => collectedEntities.Count;

    public void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        foreach (var (group, groupEvent) in _sources)
            group.AddCollector(this, groupEvent);
    }

    /// <summary>Stops collecting and drops what was collected.</summary>
    public void Deactivate()
    {
        _isActive = false;
        foreach (var (group, _) in _sources)
            group.RemoveCollector(this);

        ClearCollectedEntities();
    }

    public void ClearCollectedEntities()
    {
        // A crowd let go unread has long left the cache: fetched a few entities ahead, the misses of the releases overlap.
        var collected = collectedEntities.AsSpan();
        for (var i = 0; i < collected.Length; i++)
        {
            if (i + CacheHint.Ahead < collected.Length)
                CacheHint.Fetch(collected[i + CacheHint.Ahead]);
            collected[i].Release();
        }

        collectedEntities.Clear();
    }

    public IEnumerable<TCast> GetCollectedEntities<TCast>() where TCast : Entity => collectedEntities.Cast<TCast>();

    /// <summary>Hands the entities that pass the filter over to <paramref name="kept"/>, with the hold on each.</summary>
    public void Drain(Predicate<TEntity> filter, List<TEntity> kept)
    {
        // A new hold on thousands of walkers, only to give up the old one, would touch every one of them twice more.
        var first = kept.Count;
        var collected = collectedEntities.AsSpan();
        try
        {
            for (var i = 0; i < collected.Length; i++)
            {
                // Thousands of walkers were collected as they moved, and have long left the cache: fetched a few entities
                // ahead, the misses of the filter's reads overlap.
                if (i + CacheHint.Ahead < collected.Length)
                    CacheHint.Fetch(collected[i + CacheHint.Ahead]);
                if (filter(collected[i]))
                    kept.Add(collected[i]);
            }
        }
        catch
        {
            // The collector keeps them all, and the caller lets go of its own.
            for (var i = first; i < kept.Count; i++)
                kept[i].Retain();
            throw;
        }

        // The kept ones stand in the same order, so one walk tells them from the rest.
        var next = first;
        foreach (var entity in collected)
        {
            if (next < kept.Count && kept[next] == entity)
                next++;
            else
                entity.Release();
        }

        collectedEntities.Clear();
    }

    internal void Collect(TEntity entity)
    {
        if (collectedEntities.Add(entity))
            entity.Retain();
    }
}
