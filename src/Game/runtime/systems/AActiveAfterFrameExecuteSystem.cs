using Islewright.Engine.Loop;

namespace Islewright.Runtime.Systems;

/// <summary>Stays idle in the frame of each initialisation, while the other systems take in the new world.</summary>
public abstract class AActiveAfterFrameExecuteSystem(FrameStreams frames) : IInitializeSystem, IExecuteSystem, IDisposeSystem
{
    private readonly NextFrameGate _gate = new(frames);

    public virtual void Initialize() => _gate.OpenNextFrame();

    void IExecuteSystem.Execute()
    {
        if (_gate.IsOpen)
            Execute();
    }

    public virtual void Dispose() => _gate.Close();

    protected abstract void Execute();
}
