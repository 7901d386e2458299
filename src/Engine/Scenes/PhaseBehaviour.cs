using Islewright.Engine.Loop;

namespace Islewright.Engine.Scenes;

/// <summary>A behaviour that acts in one phase of every frame while it is enabled.</summary>
public abstract class PhaseBehaviour(FramePhase phase) : Behaviour
{
    private IDisposable? _subscription;

    protected abstract void OnPhase();

    protected override void OnEnable() => _subscription = Stage.Loop.On(phase, OnPhase);

    protected override void OnDisable() => _subscription?.Dispose();
}
