namespace Islewright.World.Touch;

public interface ITouchStrategy
{
    /// <param name="touchEvents">By pointer id.</param>
    /// <returns>Whether this strategy took the touches.</returns>
    bool Process(Dictionary<int, TouchEvent> touchEvents);
}
