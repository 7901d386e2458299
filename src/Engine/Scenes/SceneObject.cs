using System.Diagnostics.CodeAnalysis;
using Islewright.Engine.Hosting;

namespace Islewright.Engine.Scenes;

/// <summary>A named node of a scene: a place in the tree, a transform and the behaviours attached to it.</summary>
public sealed partial class SceneObject
{
    private static int _lastId;

    // Per thread, since tests run games side by side.
    [ThreadStatic]
    private static Stack<List<Behaviour>>? _spareWaiting;

    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private Scene _scene;

    // Every behaviour of this branch that hears moves, depth first in sibling order; gathered when first needed after a change.
    // The first is kept apart and a lone one has no array, because a unit's branch holds only its model's renderer: a step
    // then reaches no list, and gathering after the model joins fetches nothing that the joining did not.
    private Behaviour[] _hearers = [];
    private Behaviour? _firstHearer;
    private int _hearerCount;
    private bool _areHearersStale;

    // Of this object's own behaviours, the first that hears moves and how many do, and how many hear of a new parent: a model
    // that joins a view, and the view's gathering after, then never read the model's list of behaviours.
    private Behaviour? _ownHearer;
    private int _ownHearerCount;
    private int _ownParentHearerCount;

    // While a template is being built its behaviours wait, so that none of them sees a half-made copy.
    private bool _isDormant;

    internal SceneObject(string name, Scene scene, SceneObject? parent, bool isDormant)
    {
        Name = name;
        Stage = scene.Stage;
        Parent = parent;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        _scene = scene;
        _isDormant = isDormant;
        Siblings.Add(this);
    }

    public int Id { get; } = Interlocked.Increment(ref _lastId);
    public string Name { get; set; }
    public Stage Stage { get; }
    public Scene Scene => Parent?.Scene ?? _scene;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            if (MayHoldHearers)
                Parent?.ForgetHearers();
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? _scene.RootList;

    public SceneObject CreateChild(string name) => new(name, _scene, this, _isDormant);

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Object = this;
        _behaviours.Add(behaviour);
        behaviour.HearsMoves = Behaviour.TypeHearsMoves(behaviour.GetType());
        if (behaviour.HearsMoves)
        {
            _ownHearer ??= behaviour;
            _ownHearerCount++;
            ForgetHearers();
        }

        if (Behaviour.TypeHearsParentChanges(behaviour.GetType()))
            _ownParentHearerCount++;

        if (!_isDormant)
        {
            behaviour.Create();
            behaviour.Refresh();
        }

        return behaviour;
    }

    /// <summary>The first behaviour that is a <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>(out var found) ? found : throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>The first behaviour that is a <typeparamref name="T"/>, if there is one.</summary>
    public T? Find<T>() where T : class => TryGet<T>(out var found) ? found : null;

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is not T match)
                continue;

            found = match;
            return true;
        }

        found = null;
        return false;
    }

    /// <summary>The nearest such behaviour on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => TryGet<T>(out var found) ? found : Parent?.FindInParents<T>();

    /// <summary>Every such behaviour on this object and below it, active or not, depth first.</summary>
    public List<T> FindAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>This object and all below it, depth first in sibling order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetActive(bool isActive)
    {
        ActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top-level object of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        var position = keepWorldPosition ? Position : default;
        Reparent(parent);
        if (keepWorldPosition)
            Position = position;

        NotifyParentChanged();
        NotifyMoved();
        RefreshActive();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, at <paramref name="localPosition"/> in its space, and tells of the
    /// move once: a pooled model taken by a view otherwise turns its world place into the view's space only to be reset.
    /// </summary>
    public void SetParent(SceneObject? parent, Vector3 localPosition)
    {
        if (parent == Parent || IsDestroyed)
        {
            LocalPosition = localPosition;
            return;
        }

        Reparent(parent);
        _localPosition = localPosition;
        NotifyParentChanged();
        NotifyMoved();
        RefreshActive();
    }

    /// <summary>Disables and destroys this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        if (MayHoldHearers)
            Parent?.ForgetHearers();
        IsDestroyed = true;
        RefreshActive();
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Destroy();

        foreach (var child in _children.ToArray().Reverse())
        {
            // A behaviour may have rescued a pooled child by detaching it.
            if (child.Parent == this)
                child.Destroy();
        }

        LeaveSiblings();
    }

    public override string ToString() => Name;

    /// <summary>Ends the building of a template's copy: injects every behaviour, then creates, then enables.</summary>
    internal void Wake(Action<object>? inject)
    {
        // A list from the spares, since a crowd wakes thousands of views; a behaviour that wakes another takes its own.
        var spares = _spareWaiting ??= new Stack<List<Behaviour>>();
        var waiting = spares.TryPop(out var spare) ? spare : [];
        try
        {
            Collect(waiting);
            waiting.RemoveAll(static behaviour => behaviour.IsCreated);
            EndDormancy();

            if (inject is not null)
                waiting.ForEach(inject);
            waiting.ForEach(static behaviour => behaviour.Create());
            waiting.ForEach(static behaviour => behaviour.Refresh());
        }
        finally
        {
            waiting.Clear();
            spares.Push(waiting);
        }
    }

    private void EndDormancy()
    {
        _isDormant = false;
        _children.ForEach(static child => child.EndDormancy());
    }

    private void Reparent(SceneObject? parent)
    {
        _scene = Scene;
        var mayHoldHearers = MayHoldHearers;
        if (mayHoldHearers)
            Parent?.ForgetHearers();
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        if (mayHoldHearers)
            Parent?.ForgetHearers();
    }

    // From the back: among thousands of pooled views, the one that moves is nearly always a recent one.
    private void LeaveSiblings() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found);
    }

    private void RefreshActive()
    {
        var isActive = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (isActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = isActive;
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }

    private void NotifyParentChanged()
    {
        if (_ownParentHearerCount > 0)
        {
            foreach (var behaviour in _behaviours)
                behaviour.OnParentChanged();
        }

        foreach (var child in _children)
            child.NotifyParentChanged();
    }
}
