using System.Collections;

namespace Islewright.Engine.Loop;

/// <summary>Runs the phases of a frame. A host calls <see cref="Update"/>, draws, then calls <see cref="EndFrame"/>.</summary>
public sealed class FrameLoop(Clock clock)
{
    private readonly CallList<Member>[] _phases =
        [.. Enum.GetValues<FramePhase>().Select(_ => new CallList<Member>(static member => member.Callback()))];

    private float _unspentFixedTime;

    /// <summary>Calls back in that phase of every frame. A callback added during its own phase starts a frame later.</summary>
    public IDisposable On(FramePhase phase, Action callback)
    {
        var subscription = new Subscription(_phases[(int)phase], callback);
        _phases[(int)phase].Add(subscription);
        return subscription;
    }

    /// <summary>Calls back in that phase of every frame for as long as the loop runs.</summary>
    public void Always(FramePhase phase, Action callback) => _phases[(int)phase].Add(new Member(callback));

    /// <summary>Resumes the routine once a frame until it ends, fails or is disposed. What it yields is ignored.</summary>
    public IDisposable Start(IEnumerator routine, FramePhase phase = FramePhase.Timers)
    {
        IDisposable subscription = null!;
        return subscription = On(phase, () =>
        {
            var goesOn = false;
            try
            {
                goesOn = routine.MoveNext();
            }
            finally
            {
                if (!goesOn)
                    subscription.Dispose();
            }
        });
    }

    public void Update(float rawDelta)
    {
        clock.Advance(rawDelta);
        Run(FramePhase.Input);

        _unspentFixedTime += clock.DeltaTime;
        while (_unspentFixedTime >= Clock.FixedDeltaTime)
        {
            _unspentFixedTime -= Clock.FixedDeltaTime;
            Run(FramePhase.Fixed);
            Run(FramePhase.LateFixed);
        }

        for (var phase = FramePhase.Tweens; phase <= FramePhase.Layout; phase++)
            Run(phase);
    }

    /// <summary>Lets the immediate GUI and the gizmos add what they want drawn over this frame.</summary>
    public void DrawOverlays()
    {
        Run(FramePhase.Gui);
        Run(FramePhase.Gizmos);
    }

    public void EndFrame() => Run(FramePhase.EndOfFrame);

    private void Run(FramePhase phase) => _phases[(int)phase].CallAll();

    private class Member(Action callback)
    {
        public Action Callback => callback;
    }

    private sealed class Subscription(CallList<Member> phase, Action callback) : Member(callback), IDisposable
    {
        public void Dispose() => phase.Remove(this);
    }
}
