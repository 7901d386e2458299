using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

/// <summary>Owns the entities of one kind and keeps their groups and indices up to date.</summary>
public class Context<TEntity>(string name, string[] componentNames, Type[] componentTypes, Func<TEntity> newEntity)
    : Context(name, componentNames, componentTypes)
    where TEntity : Entity
{
    private readonly EntitySet<TEntity> _entities = new();

    // Each beside its slot, so that putting them in order reads none of the objects, which a crowd given up has long left in
    // memory.
    private readonly Stack<Spare> _reusable = new();

    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly Dictionary<string, IEntityIndex> _indices = [];
    private readonly Group<TEntity>[][] _groupsByComponent = Array.ConvertAll(componentTypes, _ => Array.Empty<Group<TEntity>>());

    // The same, less the groups that nobody hears: a walker's position is replaced every frame, and a dozen groups hold it.
    private readonly Group<TEntity>[][] _heardGroupsByComponent = Array.ConvertAll(componentTypes, _ => Array.Empty<Group<TEntity>>());
    private Spare[] _spareBySlot = [];
    private int _nextCreationIndex;
    private int _nextSlot;

    public event Action<TEntity>? EntityCreated;
    public event Action<TEntity>? EntityDestroyed;

    public override int Count => _entities.Count;

    /// <summary>Every living entity, as a live view.</summary>
    public EntitySet<TEntity> Entities => _entities;

    public TEntity CreateEntity()
    {
        TEntity entity;
        if (_reusable.TryPop(out var spare))
        {
            entity = spare.Entity;

            // A crowd that is loaded or born takes the spares of the one given up one after another, and those have long left
            // the cache: the next is fetched now, to be there when it is taken.
            if (_reusable.TryPeek(out var next))
                next.Entity.Prefetch();
        }
        else
        {
            entity = newEntity();
            entity.Attach(this, _nextSlot++);
        }

        entity.Revive(_nextCreationIndex++);
        _entities.Add(entity);
        EntityCreated?.Invoke(entity);
        return entity;
    }

    public TEntity[] GetEntities() => _entities.GetEntities();

    /// <summary>The one group for matchers of this value. It lives as long as the context, so fetch it once.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        _groups[matcher] = group = new Group<TEntity>(matcher);
        foreach (var entity in _entities)
            group.Refresh(entity);
        foreach (var index in matcher.Indices)
            _groupsByComponent[index] = [.. _groupsByComponent[index], group];
        group.HeardChanged = OnHeardChanged;
        return group;
    }

    /// <summary>An active collector. A bare matcher stands for its <see cref="Matcher{TEntity}.Added"/> trigger.</summary>
    public Collector<TEntity> CreateCollector(params Trigger<TEntity>[] triggers) => new(this, triggers);

    public void AddIndex(string indexName, IEntityIndex index) => _indices.Add(indexName, index);

    public TIndex GetIndex<TIndex>(string indexName) where TIndex : IEntityIndex => (TIndex)_indices[indexName];

    public override void DestroyAllEntities()
    {
        foreach (var entity in _entities.GetEntities())
        {
            // A subscriber may have taken this one along with an earlier entity.
            if (entity.IsEnabled)
                entity.Destroy();
        }

        foreach (var index in _indices.Values)
            index.Trim();
        ReuseLowestSlotsFirst();
    }

    public override void ResetCreationIndex() => _nextCreationIndex = 0;

    public override void Reset()
    {
        DestroyAllEntities();
        ResetCreationIndex();
        EntityCreated = null;
        EntityDestroyed = null;
        DropSpareComponents();
    }

    internal override void OnComponentToggled(Entity entity, int index, IComponent component)
    {
        var typed = Unsafe.As<TEntity>(entity);
        var groups = _groupsByComponent[index];
        var previousMask = entity.Mask ^ ComponentMask.Of(index);

        // All groups settle before any subscriber runs, so that none of them sees a half-updated context.
        Span<GroupEvent> changes = stackalloc GroupEvent[groups.Length];
        for (var i = 0; i < groups.Length; i++)
            changes[i] = groups[i].Refresh(typed, previousMask);
        for (var i = 0; i < groups.Length; i++)
            groups[i].Announce(changes[i], typed, index, component);
    }

    internal override void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent next)
    {
        foreach (var group in _heardGroupsByComponent[index])
            group.AnnounceReplacement(Unsafe.As<TEntity>(entity), index, previous, next);
    }

    // In the order of all groups, so that those that are heard hear of a replacement in the order that they always did.
    private void OnHeardChanged(Group<TEntity> group)
    {
        foreach (var index in group.Matcher.Indices)
            _heardGroupsByComponent[index] = Array.FindAll(_groupsByComponent[index], other => other.IsHeard);
    }

    internal override void OnDestroying(Entity entity) => _entities.Remove((TEntity)entity);

    internal override void OnDestroyed(Entity entity) => EntityDestroyed?.Invoke((TEntity)entity);

    internal override void Recycle(Entity entity) => _reusable.Push(new Spare((TEntity)entity, entity.Slot));

    // A world that is given up hands its objects back in the order of its set, which play has shuffled. The world after it
    // takes them lowest slot first, so that a crowd that is loaded fills every table by slot and every page of components
    // from one end to the other, instead of a cache line here and there for each of its entities.
    private void ReuseLowestSlotsFirst()
    {
        if (_reusable.Count < 2)
            return;

        if (_spareBySlot.Length < _nextSlot)
            _spareBySlot = new Spare[_nextSlot];
        while (_reusable.TryPop(out var spare))
            _spareBySlot[spare.Slot] = spare;
        for (var slot = _nextSlot - 1; slot >= 0; slot--)
        {
            if (_spareBySlot[slot].Entity is not null)
                _reusable.Push(_spareBySlot[slot]);
        }

        Array.Clear(_spareBySlot, 0, _nextSlot);
    }

    private readonly record struct Spare(TEntity Entity, int Slot);
}
