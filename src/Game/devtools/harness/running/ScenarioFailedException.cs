/*
 * Ends a scenario with a message, and keeps the exception that caused it where there is one.
 */
using Islewright.Devtools.Harness.Conditions;

namespace Islewright.Devtools.Harness.Running;

public sealed class ScenarioFailedException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static ScenarioFailedException TimedOut(ICondition condition) => new($"Operation timed out: {condition}");
}
