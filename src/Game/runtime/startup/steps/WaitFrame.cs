/*
 * Holds the queue back for a given number of frames.
 */
using Islewright.Engine.Loop;

namespace Islewright.Runtime.Startup.Steps;

public sealed class WaitFrame(FrameStreams frames, int count) : Process
{
    public override void Do(Action complete) => frames.TimerFrame(count).Subscribe(_ => complete());
}
