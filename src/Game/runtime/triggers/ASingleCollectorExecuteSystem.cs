/*
 * Passes the entities of a shared collector to a subclass, and skips the call when there are none.
 * A second variant does so only while its next-frame gate is open.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Triggers;

public abstract class ASingleCollectorExecuteSystem<TEntity>(ISingleCollector<TEntity> collector) : IExecuteSystem
{
    public virtual void Execute()
    {
        if (collector.Count == 0)
            return;

        // Disposal comes even after an exception and lets the next consumer borrow the collection,
        // so subclasses must not keep the list.
        using var collected = collector.Collected;
        Execute(collected.Entities);
    }

    protected abstract void Execute(List<TEntity> entities);
}

/// <summary>A consumer that stays idle in the frame of each initialisation.</summary>
public abstract class AActiveAfterFrameSingleCollectorExecuteSystem<TEntity>(
    ISingleCollector<TEntity> collector, FrameStreams frames)
    : ASingleCollectorExecuteSystem<TEntity>(collector), IInitializeSystem, IDisposeSystem
{
    private readonly NextFrameGate _gate = new(frames);

    public virtual void Initialize() => _gate.OpenNextFrame();

    public override void Execute()
    {
        if (_gate.IsOpen)
            base.Execute();
    }

    public virtual void Dispose() => _gate.Close();
}
