namespace Islewright.Devtools.Harness;

public sealed class ScenarioFailedException(string message) : Exception(message)
{
    public static ScenarioFailedException TimedOut(ICondition condition) => new($"Operation timed out: {condition}");
}
