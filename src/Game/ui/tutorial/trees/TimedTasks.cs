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

/// <summary>Tries its child once every <see cref="Time"/> seconds until it succeeds.</summary>
public sealed class RepeatAfterTimeUntilSuccess(ITimeProvider timeProvider) : DecisionDecorator
{
    private float _timePassed;

    public float Time { get; init; }

    public override DecisionStatus Tick()
    {
        _timePassed += timeProvider.DeltaTime;
        if (_timePassed < Time)
            return DecisionStatus.Continue;
        if (Child.Tick() == DecisionStatus.Success)
            return DecisionStatus.Success;

        Reset();
        return DecisionStatus.Continue;
    }

    public override void Reset() => _timePassed = 0f;
}
