using System.Collections;
using Islewright.Engine.Loop;

namespace Islewright.Devtools.Harness.Running;

/// <summary>Steps that let time pass. Each takes at least one frame.</summary>
public static class Pause
{
    // Keeps rounding from stretching a pause of whole frames by one more.
    private const float Slack = 0.001f;

    /// <summary>Follows the time scale.</summary>
    public static IEnumerator GameTime(float seconds) => For(seconds, clock => clock.Time);

    public static IEnumerator RealTime(float seconds) => For(seconds, clock => clock.UnscaledTime);

    public static IEnumerator Frames(int count)
    {
        do
            yield return null;
        while (--count > 0);
    }

    private static IEnumerator For(float seconds, Func<Clock, float> now)
    {
        var clock = ScenarioRunner.Stage.Clock;
        var end = now(clock) + seconds - Slack;
        do
            yield return null;
        while (now(clock) < end);
    }
}
