using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

public delegate void ComponentHandler(Entity entity, int index, IComponent component);

public delegate void ComponentReplacedHandler(Entity entity, int index, IComponent previous, IComponent next);

/// <param name="previous">Null when the component was added.</param>
/// <param name="next">Null when the component was removed.</param>
public delegate void ComponentChangedHandler(Entity entity, int index, IComponent? previous, IComponent? next);

/// <summary>A bag of components addressed by index. The generated subclasses put typed accessors on top.</summary>
public abstract class Entity
{
    private Context _context = null!;

    // This entity's share of its context's components, at every PageSize-th cell of the page from its offset on.
    private ComponentCell[] _page = [];
    private int _offset;

    public event ComponentHandler? ComponentAdded;
    public event ComponentReplacedHandler? ComponentReplaced;
    public event ComponentHandler? ComponentRemoved;

    // In a list that the pooled object keeps, not a delegate chain: each watcher and view that joined a chain would make it
    // anew, tens of thousands of times when a crowd is loaded.
    private readonly List<Action<Entity>> _destroyedHandlers = [];

    // While the handlers run, as a chain would: one that leaves is still called, one that joins is not.
    private int _destroyedHandlersRunning;

    /// <summary>Raised once the components are gone; all subscribers of this entity are dropped afterwards.</summary>
    public event Action<Entity>? EntityDestroyed
    {
        add
        {
            if (value is not null)
                _destroyedHandlers.Add(value);
        }
        remove
        {
            // The last that matches, as a chain would take; all are dropped anyway once the running ones are done.
            var index = value is null ? -1 : _destroyedHandlers.LastIndexOf(value);
            if (index >= 0 && _destroyedHandlersRunning == 0)
                _destroyedHandlers.RemoveAt(index);
        }
    }

    /// <summary>Unique within the context until its creation count is restarted.</summary>
    public int CreationIndex { get; private set; }

    /// <summary>False from the moment of destruction until the object is handed out again.</summary>
    public bool IsEnabled { get; private set; }

    public int RetainCount { get; private set; }

    /// <summary>The object's permanent, dense number in its context, by which sets find it without hashing.</summary>
    public int Slot { get; private set; }

    internal UInt128 Mask { get; private set; }

    // From the mask, which lies in the entity itself: the long component array would be a cache miss for every flag.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool HasComponent(int index) => ComponentMask.Contains(Mask, index);

    public bool HasComponents(ReadOnlySpan<int> indices)
    {
        var mask = ComponentMask.Of(indices);
        return (Mask & mask) == mask;
    }

    public bool HasAnyComponent(ReadOnlySpan<int> indices) => (Mask & ComponentMask.Of(indices)) != 0;

    /// <summary>Starts fetching a component into the cache, if the entity holds one.</summary>
    public void PrefetchComponent(int index) => CacheHint.Fetch(Cell(index).Component);

    /// <summary>
    /// Starts fetching where the entity keeps a component, so that <see cref="PrefetchComponent"/> a little later finds the
    /// component without waiting.
    /// </summary>
    public unsafe void PrefetchCell(int index) => CacheHint.Fetch(Unsafe.AsPointer(ref Cell(index)));

    public IComponent GetComponent(int index) => FindComponent(index) ?? throw Misuse("read", index, "it does not hold one");

    public IComponent? FindComponent(int index) => Cell(index).Component;

    public void AddComponent(int index, IComponent component)
    {
        EnsureEnabled("add", index);
        if (HasComponent(index))
            throw Misuse("add", index, "it already holds one");

        Cell(index).Component = component;
        Mask |= ComponentMask.Of(index);
        _context.OnComponentToggled(this, index, component);
        _context.RelayChange(this, index, null, component);
        ComponentAdded?.Invoke(this, index, component);
    }

    /// <summary>Adds or updates. An update notifies even when the value is the same.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        EnsureEnabled("replace", index);
        ref var cell = ref Cell(index);
        if (cell.Component is not { } previous)
        {
            AddComponent(index, component);
            return;
        }

        cell.Component = component;
        _context.OnComponentReplaced(this, index, previous, component);
        _context.RelayChange(this, index, previous, component);
        ComponentReplaced?.Invoke(this, index, previous, component);
        if (previous != component)
            _context.ReturnComponent(index, previous);
    }

    public void RemoveComponent(int index)
    {
        EnsureEnabled("remove", index);
        Detach(index, Cell(index).Component ?? throw Misuse("remove", index, "it does not hold one"));
    }

    public void Destroy()
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot destroy {this}: it is already destroyed.");

        IsEnabled = false;
        _context.OnDestroying(this);
        while (Mask != 0)
        {
            var index = (int)UInt128.TrailingZeroCount(Mask);
            Detach(index, Cell(index).Component!);
        }

        RaiseDestroyed();
        ComponentAdded = null;
        ComponentReplaced = null;
        ComponentRemoved = null;
        _context.OnDestroyed(this);
        Release();
    }

    /// <summary>Keeps the object from being reused for a new entity until the matching <see cref="Release"/>.</summary>
    public void Retain() => RetainCount++;

    public void Release()
    {
        // The context's own hold on a living entity is not for others to give up.
        if (RetainCount <= (IsEnabled ? 1 : 0))
            throw new EntityException($"Cannot release {this}: it is not retained.");

        if (--RetainCount == 0)
            _context.Recycle(this);
    }

    public sealed override int GetHashCode() => Slot;

    public override string ToString()
    {
        var texts = ComponentMask.Indices(Mask).Select(Describe);
        return $"Entity_{CreationIndex}({string.Join(", ", texts)})";
    }

    /// <summary>Reads without a type test: the generated accessors only ever put a <typeparamref name="T"/> there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected T Get<T>(int index) where T : class, IComponent => Unsafe.As<T>(GetComponent(index));

    protected T Rent<T>(int index) where T : class, IComponent, new() => Unsafe.As<T>(_context.TakeComponent(index)) ?? new T();

    protected void SetFlag(int index, IComponent shared, bool value)
    {
        if (value == HasComponent(index))
            return;

        if (value)
            AddComponent(index, _context.TakeComponent(index) ?? shared);
        else
            RemoveComponent(index);
    }

    protected void Subscribe<TComponent, TListener>(int index, TListener listener)
        where TComponent : ListenerComponent<TListener>, new()
    {
        if (HasComponent(index))
        {
            var held = Get<TComponent>(index);
            held.value.Add(listener);
            ReplaceComponent(index, held);
            return;
        }

        // A spare's list was left by an entity that has gone or stopped listening, and only the spare holds it: a crowd that
        // is loaded takes over the lists of the one given up. Else nearly always the one view of the entity: room for more
        // would be made for tens of thousands of entities in vain.
        var component = Rent<TComponent>(index);
        var listeners = component.value ?? new List<TListener>(1);
        listeners.Clear();
        listeners.Add(listener);
        component.value = listeners;
        AddComponent(index, component);
    }

    protected void Unsubscribe<TComponent, TListener>(int index, TListener listener, bool removeComponentWhenEmpty)
        where TComponent : ListenerComponent<TListener>, new()
    {
        // The held component is replaced by itself, so that no spare ever shares a list that is still heard.
        var held = Get<TComponent>(index);
        held.value.Remove(listener);
        if (removeComponentWhenEmpty && held.value.Count == 0)
            RemoveComponent(index);
        else
            ReplaceComponent(index, held);
    }

    internal void Attach(Context context, int slot)
    {
        _context = context;
        Slot = slot;
        (_page, _offset) = (context.PageOf(slot), slot % Context.PageSize);
    }

    internal void Revive(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsEnabled = true;
        Retain();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref ComponentCell Cell(int index) => ref _page[index * Context.PageSize + _offset];

    private void RaiseDestroyed()
    {
        _destroyedHandlersRunning++;
        var count = _destroyedHandlers.Count;
        for (var i = 0; i < count; i++)
            _destroyedHandlers[i](this);

        _destroyedHandlersRunning--;
        _destroyedHandlers.Clear();
    }

    private void Detach(int index, IComponent component)
    {
        Cell(index).Component = null;
        Mask &= ~ComponentMask.Of(index);
        _context.OnComponentToggled(this, index, component);
        _context.RelayChange(this, index, component, null);
        ComponentRemoved?.Invoke(this, index, component);
        _context.ReturnComponent(index, component);
    }

    private string? Describe(int index)
    {
        var component = Cell(index).Component!;
        var text = component.ToString();
        return text == component.GetType().ToString() ? _context.ComponentNames[index] : text;
    }

    private void EnsureEnabled(string action, int index)
    {
        if (!IsEnabled)
            throw Misuse(action, index, "the entity is destroyed");
    }

    private EntityException Misuse(string action, int index, string reason) =>
        new($"Cannot {action} component {_context.ComponentNames[index]} of {_context} {this}: {reason}.");
}
