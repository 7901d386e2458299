/*
 * Runs its systems in the order of adding, and is itself a system, so groups nest. Adding sorts
 * each system by its interfaces into the lists that Execute and Cleanup walk, while Initialize and
 * TearDown pick theirs from the full list when called. Switching reactive systems on or off
 * descends through nested groups.
 */
namespace Islewright.Engine.Entities;

/// <summary>Runs several systems as one, in the order of adding.</summary>
public class SystemGroup : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];

    public IReadOnlyList<ISystem> Systems => _systems;

    /// <summary>
    /// Not to be called by a system while this group runs it: a list that grows during its foreach
    /// throws.
    /// </summary>
    public SystemGroup Add(ISystem system)
    {
        _systems.Add(system);
        if (system is IExecuteSystem execute)
            _execute.Add(execute);
        if (system is ICleanupSystem cleanup)
            _cleanup.Add(cleanup);
        return this;
    }

    public void Initialize()
    {
        foreach (var system in _systems.OfType<IInitializeSystem>())
            system.Initialize();
    }

    public void Execute()
    {
        foreach (var system in _execute)
            SystemTiming.Run(system, static system => system.Execute());
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup)
            SystemTiming.Run(system, static system => system.Cleanup());
    }

    public void TearDown()
    {
        foreach (var system in _systems.OfType<ITearDownSystem>())
            system.TearDown();
    }

    public void ActivateReactiveSystems()
    {
        // Reactive systems and groups are both execute systems, so this list holds them all; the
        // second cast reaches those inside nested groups.
        foreach (var system in _execute)
        {
            (system as IReactiveSystem)?.Activate();
            (system as SystemGroup)?.ActivateReactiveSystems();
        }
    }

    public void DeactivateReactiveSystems()
    {
        foreach (var system in _execute)
        {
            (system as IReactiveSystem)?.Deactivate();
            (system as SystemGroup)?.DeactivateReactiveSystems();
        }
    }
}
