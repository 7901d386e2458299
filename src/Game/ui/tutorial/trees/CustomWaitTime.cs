using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask;

/// <summary>Succeeds once <see cref="Time"/> seconds of game time have passed since its start.</summary>
public sealed class CustomWaitTime(ITimeProvider timeProvider) : DecisionAction
{
    private float _exceedTime;

    public float Time { get; init; } = 1f;

    protected override void OnStart() => _exceedTime = timeProvider.Time + Time;

    protected override DecisionStatus OnUpdate() =>
        timeProvider.Time < _exceedTime ? DecisionStatus.Continue : DecisionStatus.Success;
}
