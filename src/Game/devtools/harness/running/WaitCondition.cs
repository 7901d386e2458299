using System.Collections;
using Islewright.Devtools.Harness.Conditions;

namespace Islewright.Devtools.Harness.Running;

/// <summary>Asks once a frame until the condition holds, and fails when the time-out has passed on the real clock.</summary>
public sealed class WaitCondition(ICondition condition, float timeout) : IEnumerable
{
    public IEnumerator GetEnumerator()
    {
        var clock = ScenarioRunner.Stage.Clock;
        var deadline = clock.UnscaledTime + timeout;
        while (!condition.Satisfied())
        {
            if (deadline < clock.UnscaledTime)
                throw ScenarioFailedException.TimedOut(condition);
            yield return null;
        }
    }
}
