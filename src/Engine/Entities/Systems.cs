namespace Islewright.Engine.Entities;

public interface ISystem;

/// <summary>Runs when the main loop starts, and again after every reset.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs at the end of the late update.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>An execute system that works on what was collected since its last run.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    void Deactivate();

    void Clear();
}
