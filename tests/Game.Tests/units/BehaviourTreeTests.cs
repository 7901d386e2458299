/*
 * Checks behaviour trees from their text outline to their running updates. A test fills _leaves
 * with scripted leaves, Factory reads the outlines into a database and joins it with builders for
 * the parent tasks and those leaves, and Create makes the tree. Update runs it once and returns
 * the names of the leaves that ran with the first letter of the status, such as "ab:C". The same
 * _memory list goes into each update, as the trees keep their place in it between calls. One test
 * builds a node graph instead.
 */
using Db.Ai;
using Db.Ai.Impls;
using Game.Ai.BehaviourTree.Impls;
using Game.Ai.EditorGraph;
using Game.Ai.Impls.Builders;
using Islewright.Engine.Storage;
using Islewright.Units.Trees;
using Islewright.Units.Trees.Building;

namespace Islewright.Tests.Units;

public sealed class BehaviourTreeTests
{
    private readonly List<int> _memory = [];
    private readonly List<Leaf> _leaves = [];
    private string _ran = "";

    /// <summary>Each child is given as its answers over time; its last answer repeats.</summary>
    [Theory]
    [InlineData("sequence", "S CS S", "ab:C bc:S")]
    [InlineData("sequence", "S F S", "ab:F")]
    [InlineData("sequence repeater", "S CS S", "ab:C abc:S")]
    [InlineData("sequence repeater", "SF C", "ab:C a:F")]
    [InlineData("selector", "F CF F", "ab:C bc:F")]
    [InlineData("selector repeater", "FS C", "ab:C a:S")]
    [InlineData("parallel", "S CS", "ab:C ab:S")]
    [InlineData("parallel", "F C", "ab:F")]
    [InlineData("inverter", "CS", "a:C a:F")]
    [InlineData("inverter", "F", "a:S")]
    [InlineData("repeat until success", "FS", "a:C a:S")]
    [InlineData("repeat until failure", "SF", "a:C a:F")]
    [InlineData("return success", "CF", "a:C a:S")]
    [InlineData("return failure", "CS", "a:C a:F")]
    public void Parent_runs_its_children_and_leaves_no_memory_behind(string parent, string answers, string expected)
    {
        // Scripts become leaves a, b, c in order. With "S CS S" b continues once, so a plain
        // sequence runs a and b, then resumes at b and goes on to c, while a repeater begins at a
        // again.
        _leaves.AddRange(answers.Split(' ').Select((script, i) => new Leaf($"{(char)('a' + i)}", script, this)));
        var tree = Factory($"Top\n  {parent}\n" + string.Concat(_leaves.Select(leaf => $"    {leaf.Name}\n"))).Create("Top");

        // There are as many updates as expected entries. The last entry of a row is S or F, so the
        // tree has finished and the memory must be empty.
        Assert.Equal(expected, string.Join(' ', expected.Split(' ').Select(_ => Update(tree))));
        Assert.Empty(_memory);
    }

    [Fact]
    public void Spliced_tree_is_shared_and_resumes_at_its_depth()
    {
        _leaves.AddRange(new Leaf("a", "S", this), new Leaf("b", "CS", this));
        var factory = Factory("Outer\n  repeat forever\n    Inner // shared", "Inner\n  sequence\n    a\n    b");
        var outer = factory.Create("Outer");

        Assert.Same(factory.Create("Inner").Root, ((IParentTask)outer.Root).ChildTask[0]);
        // The second update resumes at b, two levels down, and completes Inner; the answer stays C
        // because the outer decorator repeats. The third starts at a again.
        Assert.Equal(["ab:C", "b:C", "ab:C"], [Update(outer), Update(outer), Update(outer)]);
    }

    [Fact]
    public void Tree_survives_a_leaf_that_wipes_the_memory_by_removing_its_own_work()
    {
        _leaves.AddRange(new Leaf("a", "X", this), new Leaf("b", "S", this));
        // Leaf a clears the memory in the middle of an update and then fails. The selector must
        // still go on to b, and the decorator above it must still finish.
        var tree = Factory("Top\n  return success\n    selector\n      a\n      b").Create("Top");

        Assert.Equal("ab:S", Update(tree));
    }

    /// <summary>
    /// The reason may stand anywhere in the message, and either building the factory or Create may
    /// throw it. No leaf named idle is registered, yet these rows expect the fault in the outline's
    /// shape to be reported.
    /// </summary>
    [Theory]
    [InlineData("Top", "No root node for tree Top")]
    [InlineData("Top\n  idle", "must be a composite or a decorator")]
    [InlineData("Top\n  inverter", "Wrong connections for task: inverter in tree Top")]
    [InlineData("Top\n  sequence\n  sequence", "Wrong connections for task: Root in Top")]
    [InlineData("Top\n  inverter\n    idle\n    idle", "Wrong connections for task: inverter in tree Top")]
    [InlineData("Top\n  sequence\n    Top\n      idle", "Tree Top in tree Top takes no children")]
    [InlineData("Top\n  sequence\nidle", "line 3")]
    [InlineData("Top\n  sequence\n     idle", "line 3")]
    [InlineData("Top\n  sequence\n    Top", "Tree Top contains itself")]
    [InlineData("Other\n  sequence", "content/trees: Top: no outline names this tree")]
    public void Broken_outline_is_refused_with_its_reason(string outline, string reason) =>
        Assert.Contains(reason, Assert.ThrowsAny<Exception>(() => Factory(outline).Create("Top")).Message);

    [Fact]
    public void Leaves_that_no_task_has_stop_the_factory_all_at_once_with_their_files_and_lines()
    {
        _leaves.Add(new Leaf("stop move", "S", this));
        string[] outlines = ["Top\n  sequence\n    stop moving please\n    stop move\n    top", "Other\n  inverter\n    Top"];

        var refusal = Assert.Throws<ContentException>(() => Factory(outlines));

        // Lines count from 1, with the tree's name as the first. "top" does not match the tree
        // Top, so case matters, while Top in the second outline resolves.
        Assert.Equal(
            "content/test.tree: line 3: no leaf, composite or tree is named 'stop moving please'\n" +
            "content/test.tree: line 5: no leaf, composite or tree is named 'top'",
            refusal.Message.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Composite_node_takes_one_child_a_port_and_skips_the_ports_that_lead_nowhere()
    {
        var graph = new ActionGraph("test.tree", "Top");
        var sequence = graph.Add(new CollectionTaskNode("sequence") { Count = 4 });
        graph.Add(new RootNode()).Child.Connect(sequence.Parent);
        foreach (var (port, name) in ((int, string)[])[(2, "second"), (0, "replaced"), (0, "first"), (3, "cut off")])
            sequence.Outputs[port].Connect(graph.Add(new ConcreteTaskNode(name)).Parent);

        // Lowering the count cuts off port 3. Port 1 was left empty, and the second connection on
        // port 0 replaced the earlier one, which leaves "first" and "second" in port order.
        sequence.Count = 3;

        Assert.Equal([new BTreeTaskVo("first"), new BTreeTaskVo("second")], graph.ToVo().task.childTasks);
    }

    private static BehaviourTreesDatabase Database(string[] outlines)
    {
        var database = new BehaviourTreesDatabase(TreeOutline.ReadAll(outlines.Select(text => ("test.tree", text))));
        database.Initialize();
        return database;
    }

    /// <summary>
    /// Reads _leaves at the moment of the call, so a test has to add its leaves first.
    /// </summary>
    private BehaviourTreeFactory Factory(params string[] outlines) => new(
        Database(outlines),
        new TaskBuildersLibrary([
            new SequenceBuilder(), new SequenceRepeaterBuilder(), new SelectorBuilder(), new SelectorRepeaterBuilder(),
            new ParallelBuilder(), new InverterBuilder(), new RepeatForeverBuilder(), new RepeatUntilFailureBuilder(),
            new RepeatUntilSuccessBuilder(), new ReturnSuccessBuilder(), new ReturnFailureBuilder(),
            .. _leaves.Select(leaf => new TaskBuilder<Leaf>(leaf)),
        ]));

    private string Update(IBehaviourTree tree)
    {
        _ran = "";
        var status = tree.Update(_memory, null!);
        return $"{_ran}:{status.ToString()[0]}";
    }

    private sealed class Leaf(string name, string script, BehaviourTreeTests test) : AActionTask
    {
        private int _updates;

        public override string Name => name;

        protected override ETaskStatus OnUpdate(GameEntity entity)
        {
            test._ran += name;
            // The last letter repeats once the script has run out: "CS" gives C, S, S.
            var answer = script[Math.Min(_updates++, script.Length - 1)];
            if (answer == 'X')
                test._memory.Clear();

            return answer == 'C' ? ETaskStatus.Continue : SuccessIf(answer == 'S');
        }
    }
}
