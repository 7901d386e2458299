using System.Reactive;
using System.Reactive.Linq;

namespace Islewright.Engine.Loop;

/// <summary>Streams timed by the frame loop. They count from the moment of subscription and deliver on the main thread.</summary>
public sealed class FrameStreams(FrameLoop loop, Clock clock)
{
    public IObservable<Unit> EveryUpdate() => Every(FramePhase.Timers);

    public IObservable<Unit> EveryLateUpdate() => Every(FramePhase.LateViews);

    public IObservable<Unit> EveryEndOfFrame() => Every(FramePhase.EndOfFrame);

    /// <summary>Fires once, in the update of the following frame.</summary>
    public IObservable<Unit> NextFrame() => TimerFrame(1);

    /// <summary>Lets one end of frame pass and fires at the next.</summary>
    public IObservable<Unit> NextEndOfFrame() => EveryEndOfFrame().Skip(1).Take(1);

    /// <summary>Fires once, that many frames after this one.</summary>
    public IObservable<Unit> TimerFrame(int frames) => Observable.Defer(() =>
    {
        var due = clock.FrameCount + frames;
        return EveryUpdate().Where(_ => clock.FrameCount >= due).Take(1);
    });

    /// <summary>Fires once, in the first frame that is at least that much game time later.</summary>
    public IObservable<Unit> Timer(float seconds) => Observable.Defer(() =>
    {
        var due = clock.Time + seconds;
        return EveryUpdate().Where(_ => clock.Time >= due).Take(1);
    });

    private IObservable<Unit> Every(FramePhase phase) =>
        Observable.Create<Unit>(observer => loop.On(phase, () => observer.OnNext(Unit.Default)));
}
