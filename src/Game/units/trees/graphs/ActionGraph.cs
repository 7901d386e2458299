using Db.Ai;
using Islewright.Engine.Graphs;
using Islewright.Engine.Storage;

namespace Game.Ai.EditorGraph;

/// <summary>One behaviour tree as it is authored: a node for each task, wired from parent to child.</summary>
/// <param name="file">The content that it was read from, for error messages.</param>
/// <param name="treeName">The name by which actions and other trees find it.</param>
public sealed class ActionGraph(string file, string treeName) : Graph
{
    public string TreeName => treeName;

    /// <summary>The trees that this one can refer to.</summary>
    public List<string> TreeNames { get; private set; } = [];

    public void UpdateTreeNamesList(IEnumerable<ActionGraph> graphs) => TreeNames = [.. graphs.Select(graph => graph.TreeName)];

    public BTreeVo ToVo()
    {
        var root = Nodes.OfType<RootNode>().FirstOrDefault() ?? throw Error($"No root node for tree {TreeName}");
        return new BTreeVo(TreeName, root.ToTaskVo());
    }

    /// <summary>A fault for each leaf whose name no task has.</summary>
    public IEnumerable<ContentException> UnknownLeaves(Func<string, bool> isTask) =>
        Nodes.OfType<ConcreteTaskNode>().Where(leaf => !isTask(leaf.TaskName)).Select(leaf => new ContentException(
            file, $"line {leaf.Line}", $"no leaf, composite or tree is named '{leaf.TaskName}'"));

    internal ContentException Error(string reason) => new(file, TreeName, reason);
}
