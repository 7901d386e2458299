/*
 * A decorator that holds its child back between attempts by adding up frame times.
 */
using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask;

/// <summary>Tries its child once every <see cref="Time"/> seconds until it succeeds.</summary>
public sealed class RepeatAfterTimeUntilSuccess(ITimeProvider timeProvider) : DecisionDecorator
{
    private float _timePassed;

    public float Time { get; init; }

    public override DecisionStatus Tick()
    {
        _timePassed += timeProvider.DeltaTime;
        // With Time 0.5 and frames of 0.2, the child is first ticked in the third frame, at 0.6.
        if (_timePassed < Time)
            return DecisionStatus.Continue;
        if (Child.Tick() == DecisionStatus.Success)
            return DecisionStatus.Success;

        // A child that is still running also waits a full interval again.
        Reset();
        return DecisionStatus.Continue;
    }

    public override void Reset() => _timePassed = 0f;
}
