using System.Collections.Concurrent;
using System.Reflection;
using Islewright.Engine.Hosting;
using Islewright.Engine.Logging;

namespace Islewright.Engine.Scenes;

/// <summary>A part of a scene object.</summary>
public abstract class Behaviour
{
    public SceneObject Object
    {
        get;
        internal set
        {
            field = value;
            Stage = value.Stage;
        }
    } = null!;

    // Kept, not read through the object: a renderer reaches its stage on every step of a walker, whose object is elsewhere.
    public Stage Stage { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Whether its type has its own <see cref="OnMoved"/>; the others are never told of moves.</summary>
    internal bool HearsMoves { get; set; }

    private static ConcurrentDictionary<Type, bool> HearingTypes { get; } = new();
    private static ConcurrentDictionary<Type, bool> ParentHearingTypes { get; } = new();

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Runs once, active or not. In a template's copy, all its objects are built and injected by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>A failure here or in <see cref="OnDestroy"/> is only logged, so that no tree is left half taken down.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>The object or one of its ancestors was moved, turned, scaled or given another parent.</summary>
    protected internal virtual void OnMoved()
    {
    }

    internal static bool TypeHearsMoves(Type type) => HearingTypes.GetOrAdd(type, static type =>
        type.GetMethod(nameof(OnMoved), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour));

    /// <summary>Whether its type has its own <see cref="OnParentChanged"/>; the others are never told of a new parent.</summary>
    internal static bool TypeHearsParentChanges(Type type) => ParentHearingTypes.GetOrAdd(type, static type =>
        type.GetMethod(nameof(OnParentChanged), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour));

    internal void Create()
    {
        if (IsCreated)
            return;

        IsCreated = true;
        OnCreate();
    }

    internal void Refresh()
    {
        var isRunning = IsCreated && Enabled && Object.ActiveInHierarchy;
        if (isRunning == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isRunning;
        Stage.Scenes.SetUpdated(this, isRunning);
        if (isRunning)
            OnEnable();
        else
            Log.Attempt(static behaviour => behaviour.OnDisable(), this);
    }

    internal void Destroy()
    {
        if (IsCreated)
            Log.Attempt(static behaviour => behaviour.OnDestroy(), this);
    }
}
