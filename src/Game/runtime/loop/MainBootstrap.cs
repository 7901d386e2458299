/*
 * Sorts the systems into one array for each phase and runs those arrays on the engine's callbacks.
 * The tick methods go through Pass, which holds them back during a pause or a pending reset, and
 * on to Run, which calls the systems one by one. Reset empties the world at once but leaves the
 * new initialisation to OnEndOfFrame. The flags connect these paths: Pause or Reset, called from
 * inside a system, also ends the pass that is running.
 */
using System.Reactive.Disposables;
using InjectionUtil.Runtime.Interfaces;
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Loop;

/// <summary>The main loop: runs every system of the game scope in the phases that it implements, in binding order.</summary>
public sealed class MainBootstrap(
    string name,
    IReadOnlyList<IContext> contexts,
    IReadOnlyList<ISystem> systems,
    IReadOnlyList<IStartable> startables,
    IReadOnlyList<IResetable> resetables,
    FrameStreams frames)
    : IBootstrap, IInitializable, ITickable, ILateTickable, IFixedTickable, ILateFixed, IGuiRenderable, IGizmoRenderable
{
    /// <summary>
    /// A system with several phase interfaces stands in several of these arrays, each of which
    /// keeps the order of systems.
    /// </summary>
    private readonly IInitializeSystem[] _initialize = [.. systems.OfType<IInitializeSystem>()];
    private readonly IExecuteSystem[] _execute = [.. systems.OfType<IExecuteSystem>()];
    private readonly ILateSystem[] _late = [.. systems.OfType<ILateSystem>()];
    private readonly ICleanupSystem[] _cleanup = [.. systems.OfType<ICleanupSystem>()];
    private readonly IFixedSystem[] _fixed = [.. systems.OfType<IFixedSystem>()];
    private readonly ILateFixedSystem[] _lateFixed = [.. systems.OfType<ILateFixedSystem>()];
    private readonly IGuiSystem[] _gui = [.. systems.OfType<IGuiSystem>()];
    private readonly IGizmoSystem[] _gizmo = [.. systems.OfType<IGizmoSystem>()];
    private readonly IDisposeSystem[] _disposables = [.. systems.OfType<IDisposeSystem>()];

    // Serial, so that a second reset replaces the initialisation that the first one is waiting for.
    private readonly SerialDisposable _skipFrameDisposable = new();

    private bool _isInitialized;
    private bool _isPaused;
    private bool _skipFrame;
    /// <summary>
    /// Stops Run before its next system. If the second of five systems calls Reset, the last three
    /// aren't called.
    /// </summary>
    private bool _isPassEnded;

    public void Pause(bool isPaused)
    {
        _isPassEnded = true;
        _isPaused = isPaused;
    }

    public void Reset(Action<Exception?>? onInitialized = null)
    {
        // Reactive systems are switched off until the contexts are empty, so that destroying the
        // entities doesn't feed them changes from the old world.
        DeactivateReactiveSystems();
        DisposeSystems();
        foreach (var resetable in resetables)
            resetable.Reset();

        foreach (var context in contexts)
        {
            context.DestroyAllEntities();
            context.ResetCreationIndex();
        }

        ActivateReactiveSystems();
        _skipFrame = _isPassEnded = true;
        _isInitialized = false;
        _skipFrameDisposable.Disposable = frames.NextEndOfFrame().Subscribe(_ => OnEndOfFrame(onInitialized));
    }

    public void Dispose()
    {
        // The pending initialisation is cancelled first, or it could start systems that have
        // already been disposed.
        _skipFrameDisposable.Dispose();
        DisposeSystems();
        DeactivateReactiveSystems();
        foreach (var context in contexts)
            context.Reset();
    }

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException($"[{nameof(MainBootstrap)}] Bootstrap already is initialized");

        // This runs again after each reset, so a startable must bear repeated calls.
        foreach (var startable in startables)
            startable.Start();

        Run(_initialize, static system => system.Initialize());
        // Reached only if nothing above threw, so Initialize may be called again after a failure.
        _isInitialized = true;
    }

    public void Tick() => Pass(_execute, static system => system.Execute());

    public void LateTick()
    {
        Pass(_late, static system => system.Late());
        Pass(_cleanup, static system => system.Cleanup());
    }

    public void FixedTick() => Pass(_fixed, static system => system.Fixed());

    public void LateFixed() => Pass(_lateFixed, static system => system.LateFixed());

    public void GuiRender() => Pass(_gui, static system => system.Gui());

    public void GizmoRender() => Pass(_gizmo, static system => system.Gizmo());

    public override string ToString() => name;

    /// <summary>
    /// Initialize calls Run directly, so a pause doesn't hold it back.
    /// </summary>
    private void Pass<T>(T[] phase, Action<T> call) where T : ISystem
    {
        if (!_isPaused && !_skipFrame)
            Run(phase, call);
    }

    private void Run<T>(T[] phase, Action<T> call) where T : ISystem
    {
        _isPassEnded = false;
        for (var i = 0; i < phase.Length && !_isPassEnded; i++)
            SystemTiming.Run(phase[i], call);
    }

    private void OnEndOfFrame(Action<Exception?>? onInitialized)
    {
        _skipFrame = false;
        try
        {
            Initialize();
        }
        catch (Exception failure)
        {
            // The systems after the one that failed never started, and would trip over what they should have made.
            _skipFrame = true;
            if (onInitialized is null)
                throw;

            onInitialized(failure);
            return;
        }

        // Stands outside the try, so an exception from the callback isn't taken for a failed
        // initialisation.
        onInitialized?.Invoke(null);
    }

    private void DisposeSystems()
    {
        foreach (var system in _disposables)
            system.Dispose();
    }

    /// <summary>
    /// Only executing systems are searched. One that is neither reactive nor a group yields null in
    /// both casts and is left alone.
    /// </summary>
    private void ActivateReactiveSystems()
    {
        foreach (var system in _execute)
        {
            (system as IReactiveSystem)?.Activate();
            (system as SystemGroup)?.ActivateReactiveSystems();
        }
    }

    private void DeactivateReactiveSystems()
    {
        foreach (var system in _execute)
        {
            (system as IReactiveSystem)?.Deactivate();
            (system as SystemGroup)?.DeactivateReactiveSystems();
        }
    }
}
