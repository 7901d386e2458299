/*
 * Turns named outlines into runnable trees and keeps each one for reuse. Create looks among the
 * finished trees first and otherwise lets BuildTree walk the outline from its top task down. A
 * name that belongs to a tree goes back through Create and is spliced in, while any other goes to
 * its task builder. The database must be initialized before Create is called, whereas the
 * constructor's check needs only the graphs.
 */
using Db.Ai;
using Game.Ai.Impls.Builders;
using Islewright.Engine.Storage;

namespace Islewright.Units.Trees.Building;

/// <summary>Builds each tree once, from its outline. It will not exist while an outline names a task that there is not.</summary>
public sealed class BehaviourTreeFactory : IBehaviourTreeFactory
{
    private readonly IBehaviourTreesDatabase _database;
    private readonly ITaskBuildersLibrary _taskBuilders;
    private readonly Dictionary<string, IBehaviourTree> _behaviourTreesByName = [];
    /// <summary>
    /// Names whose Create is still on the call stack. If A names B and B names A, the second
    /// request for A finds it here and throws instead of recursing without end.
    /// </summary>
    private readonly HashSet<string> _underConstruction = [];

    // All at once and before any tree is built: the first would otherwise be found only when a creature asks for its tree.
    public BehaviourTreeFactory(IBehaviourTreesDatabase database, ITaskBuildersLibrary taskBuilders)
    {
        _database = database;
        _taskBuilders = taskBuilders;
        ContentException.ThrowIfAny(
            database.Graphs.SelectMany(graph => graph.UnknownLeaves(name => taskBuilders.Get(name) is not null)));
    }

    public IBehaviourTree Create(string treeName)
    {
        if (_behaviourTreesByName.TryGetValue(treeName, out var tree))
            return tree;

        var task = _database.Get(treeName)
            ?? throw new ContentException("trees", treeName, "no outline names this tree");
        if (!_underConstruction.Add(treeName))
            throw Error($"Tree {treeName} contains itself");

        try
        {
            return _behaviourTreesByName[treeName] = CreateBehaviourTree(treeName, task);
        }
        finally
        {
            // Removed after a failure too, so that a later request meets the real error again and
            // not a false report of a cycle.
            _underConstruction.Remove(treeName);
        }
    }

    private BehaviourTree CreateBehaviourTree(string treeName, BTreeTaskVo task)
    {
        var builder = new BehaviourTree.Builder();
        BuildTree(treeName, builder, task);
        return builder.Build();
    }

    private void BuildTree(string treeName, BehaviourTree.Builder builder, BTreeTaskVo task)
    {
        // Trees are looked up before task builders, so a tree wins over a task of the same name.
        if (_database.Get(task.taskName) is not null)
        {
            builder.Splice(Create(task.taskName));
            return;
        }

        var taskBuilder = _taskBuilders.Get(task.taskName) ?? throw Error($"No task builder {task.taskName} for tree {treeName}");
        taskBuilder.Fill(builder);
        // Children must come between Fill and End, while their parent is the innermost open one; a
        // leaf has null here.
        foreach (var child in task.childTasks ?? [])
            BuildTree(treeName, builder, child);
        taskBuilder.End(builder);
    }

    private static InvalidOperationException Error(string text) => new($"[{nameof(BehaviourTreeFactory)}] {text}");
}
