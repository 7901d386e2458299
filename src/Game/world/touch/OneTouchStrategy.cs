/*
 * Passes the touches to the one-finger processor only when exactly one is tracked.
 */
namespace Islewright.World.Touch;

public sealed class OneTouchStrategy(OneTouchProcessor processor) : ITouchStrategy
{
    public bool Process(Dictionary<int, TouchEvent> touchEvents) => touchEvents.Count == 1 && processor.Process(touchEvents);
}
