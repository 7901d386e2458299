/*
 * Runs small decision trees frame by frame and compares which leaves start, tick and exit with a
 * written trace. AddLeaf adds a scripted leaf to the shared builder, and AssertTrace builds the
 * tree, ticks it once for each frame between the bars and moves Time on by one second after each
 * tick. The class is itself the time provider that the waiting nodes are given.
 */
using Game.Ai.CustomTask;
using Islewright.Engine.Decisions;
using static Islewright.Engine.Decisions.DecisionStatus;

namespace Islewright.Tests.Ui;

public sealed class TutorialTreeTests : ITimeProvider
{
    private readonly DecisionTreeBuilder _builder = new();
    private string _trace = "";

    public float Time { get; private set; }
    public float UnscaledTime => Time;
    public float DeltaTime => 1f;
    public float UnscaledDeltaTime => DeltaTime;
    public float FixedDeltaTime => DeltaTime;

    // In a trace "(" is a start, a letter a tick and ")" an exit; each frame ends with the tree's answer.
    [Theory]
    [InlineData("sequence", "S", "CCS", "(a)(b C|b C|b) S|(a)(b) S")]
    [InlineData("selector", "F", "CF", "(a)(b C|b) F|(a)(b) F")]
    [InlineData("sequence repeater", "SSF", "C", "(a)(b C|(a)b C|(a) F")]
    [InlineData("selector repeater", "FFS", "C", "(a)(b C|(a)b C|(a) S")]
    [InlineData("parallel repeater", "S", "CS", "(a)(b C|(a)b) S")]
    [InlineData("parallel repeater", "C", "CF", "(a(b C|ab)) F")]
    public void Composite_ticks_starts_and_ends_its_children(string kind, string firstAnswers, string secondAnswers, string trace)
    {
        // The calls matter for what they add to the builder, so their results are discarded; the
        // leaves added next become children of this composite.
        _ = kind switch
        {
            "sequence" => _builder.Sequence(),
            "selector" => _builder.Selector(),
            "sequence repeater" => _builder.SequenceRepeater(kind),
            "selector repeater" => _builder.SelectorRepeater(kind),
            _ => _builder.ParallelRepeater(kind),
        };
        AddLeaf("a", firstAnswers);
        AddLeaf("b", secondAnswers);

        AssertTrace(trace);
    }

    [Fact]
    public void Wait_lasts_its_time_and_a_retry_comes_once_an_interval()
    {
        // The leaf ticks at times 2 and 4, one interval of 2 apart. Its failure keeps the tree
        // going and its success ends it.
        _builder.Sequence().CustomWaitTime(this, 1f).RepeatAfterTimeUntilFailure(this, 2f);
        AddLeaf("a", "FS");

        AssertTrace(" C| C|(a) C| C|(a) S");
    }

    private void AddLeaf(string name, string answers)
    {
        // The count is not reset when the leaf starts again: with "CCS" a second run begins on the
        // last answer, S, which then repeats.
        var ticks = 0;
        _builder.Do(name, () => _trace += "(", Answer, () => _trace += ")");

        DecisionStatus Answer()
        {
            _trace += name;
            return answers[Math.Min(ticks++, answers.Length - 1)] switch { 'S' => Success, 'F' => Failure, _ => Continue };
        }
    }

    private void AssertTrace(string expected)
    {
        var tree = _builder.Build();
        foreach (var frame in expected.Split('|'))
        {
            _trace = "";
            var answer = tree.Tick();
            Assert.Equal(frame, $"{_trace} {answer.ToString()[0]}");
            Time += DeltaTime;
        }
    }
}
