using System.Collections;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;

namespace Islewright.Devtools.Harness.Running;

/// <summary>
/// Plays steps against a stage without a window. A step is an iterator, resumed once a frame after the systems have
/// executed and before they clean up. It yields null to wait a frame, or another step, which then runs to its end first.
/// </summary>
public sealed class ScenarioRunner : IDisposable
{
    private static ScenarioRunner? _current;

    private readonly HeadlessHost _host;
    private readonly float _timeLimit;

    /// <param name="seed">Of every random draw in the run.</param>
    /// <param name="timeLimit">Seconds on the stage's real clock after which any step fails.</param>
    /// <param name="dataFolder">One that outlasts the run; by default a temporary one that does not.</param>
    public ScenarioRunner(int seed, float timeLimit, DataFolder? dataFolder = null)
    {
        // A fixture whose constructor throws is never disposed, and many start the game in theirs; the scenario that it
        // leaves behind has failed already, and only its tear-down is missing. Scenarios share the entity contexts, so
        // only one can run at a time: the new one ends it rather than fail as well.
        try
        {
            _current?.Dispose();
        }
        catch (Exception failure)
        {
            throw new ScenarioFailedException("The scenario before this one failed in its tear-down", failure);
        }

        // Identifiers left over from earlier runs would make this one depend on them.
        UidGenerator.Clear();
        _host = new HeadlessHost(seed, dataFolder);
        _timeLimit = timeLimit;
        _current = this;
    }

    /// <summary>The stage of the scenario that is running.</summary>
    public static Stage Stage => _current?._host.Stage ?? throw new InvalidOperationException("No scenario is running");

    /// <summary>
    /// Returns at the end of the frame in which the step ends. Whatever the step or the game throws comes out here.
    /// </summary>
    public void Run(IEnumerator step)
    {
        if (_current != this)
            throw new InvalidOperationException("A later scenario has ended this one: scenarios share the entity contexts");

        var pending = new Stack<IEnumerator>([step]);
        using var resuming = Stage.Loop.On(FramePhase.Steps, () => Resume(pending));
        while (pending.Count > 0)
        {
            if (Stage.Clock.UnscaledTime > _timeLimit)
                throw new ScenarioFailedException($"The scenario did not end within {_timeLimit} s");
            _host.Step();
        }
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            _host.Dispose();
        }
        finally
        {
            _current = null;
        }
    }

    private static void Resume(Stack<IEnumerator> pending)
    {
        while (pending.TryPeek(out var step))
        {
            if (!step.MoveNext())
                pending.Pop();
            else if (step.Current is null)
                return;
            else
                pending.Push(step.Current as IEnumerator ?? throw new ScenarioFailedException($"Not a step: {step.Current}"));
        }
    }
}
