using System.Collections;
using Islewright.Devtools.Harness.Conditions;

namespace Islewright.Devtools.Harness.Running;

/// <summary>Lets the time-out pass on the real clock, and then asks a single time.</summary>
public sealed class CheckAfterCondition(ICondition condition, float timeout) : IEnumerable
{
    public IEnumerator GetEnumerator()
    {
        for (var waited = 0f; waited <= timeout; waited += ScenarioRunner.Stage.Clock.UnscaledDeltaTime)
            yield return null;

        if (!condition.Satisfied())
            throw ScenarioFailedException.TimedOut(condition);
    }
}
