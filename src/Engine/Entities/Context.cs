namespace Islewright.Engine.Entities;

/// <summary>The part of a context that entities talk to: the component table and the pools of spare components.</summary>
public abstract class Context : IContext
{
    private readonly SpareComponents[] _spareComponents;
    private readonly ComponentChangedHandler?[] _watchers;

    // Components by index, then by entity slot, so that a system reading a few components of thousands of entities finds
    // neighbours' side by side, where a table of every index in each entity would cost a miss for every read. In pages of
    // a few entities, each below the size that goes to the large-object heap: grown whole, the columns would be copied
    // there, and each copy brings on a collection of every generation.
    private readonly List<ComponentCell[]> _pages = [];

    private protected Context(string name, string[] componentNames, Type[] componentTypes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(componentTypes.Length, ComponentMask.Capacity);
        Name = name;
        ComponentNames = componentNames;
        ComponentTypes = componentTypes;
        _spareComponents = Array.ConvertAll(componentTypes, _ => new SpareComponents());
        _watchers = new ComponentChangedHandler?[componentTypes.Length];
    }

    public string Name { get; }
    public IReadOnlyList<string> ComponentNames { get; }
    public IReadOnlyList<Type> ComponentTypes { get; }
    public int TotalComponents => _spareComponents.Length;
    public abstract int Count { get; }

    public abstract void DestroyAllEntities();

    public abstract void ResetCreationIndex();

    public abstract void Reset();

    public override string ToString() => Name;

    /// <summary>
    /// Hears every change of one component on any entity, right after the groups have heard it and before the entity's own
    /// events. One subscription for all, where one on each entity would be read at every change of any of its components.
    /// </summary>
    public void WatchComponent(int index, ComponentChangedHandler handler) => _watchers[index] += handler;

    public void UnwatchComponent(int index, ComponentChangedHandler handler) => _watchers[index] -= handler;

    /// <summary>The entities of a page; with at most <see cref="ComponentMask.Capacity"/> components a page takes 64 KB.</summary>
    internal const int PageSize = 64;

    /// <summary>The page that holds the components of the entity in that slot, made when the first slot of it is taken.</summary>
    internal ComponentCell[] PageOf(int slot)
    {
        while (_pages.Count <= slot / PageSize)
            _pages.Add(new ComponentCell[TotalComponents * PageSize]);
        return _pages[slot / PageSize];
    }

    internal void RelayChange(Entity entity, int index, IComponent? previous, IComponent? next) =>
        _watchers[index]?.Invoke(entity, index, previous, next);

    internal IComponent? TakeComponent(int index)
    {
        var spares = _spareComponents[index];
        var spare = spares.Pop();

        // The spares of a crowd that is gone have long left the cache, and a crowd that is loaded or born takes them one
        // entity after another: the next ones of the kind are fetched now, to be there when the next entities take them. The
        // one three takes ahead as well, since one entity's worth of work is too little time to fetch it for a kind that every
        // entity of the crowd takes.
        CacheHint.Fetch(spares.Peek(0));
        CacheHint.Fetch(spares.Peek(2));
        spares.FetchCellsAhead();
        return spare;
    }

    internal void ReturnComponent(int index, IComponent component) => _spareComponents[index].Push(component);

    /// <summary>A spare keeps its last values, and one link to a view would keep a whole finished game in memory.</summary>
    private protected void DropSpareComponents() => Array.ForEach(_spareComponents, spares => spares.Clear());

    internal abstract void OnComponentToggled(Entity entity, int index, IComponent component);

    internal abstract void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent next);

    internal abstract void OnDestroying(Entity entity);

    internal abstract void OnDestroyed(Entity entity);

    internal abstract void Recycle(Entity entity);
}
