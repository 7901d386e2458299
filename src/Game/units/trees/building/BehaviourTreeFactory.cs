using Db.Ai;
using Game.Ai.Impls.Builders;

namespace Islewright.Units.Trees.Building;

public sealed class BehaviourTreeFactory(IBehaviourTreesDatabase database, ITaskBuildersLibrary taskBuilders)
    : IBehaviourTreeFactory
{
    private readonly Dictionary<string, IBehaviourTree> _behaviourTreesByName = [];
    private readonly HashSet<string> _underConstruction = [];

    public IBehaviourTree Create(string treeName)
    {
        if (_behaviourTreesByName.TryGetValue(treeName, out var tree))
            return tree;

        var task = database.Get(treeName) ?? throw Error($"No tree {treeName}");
        if (!_underConstruction.Add(treeName))
            throw Error($"Tree {treeName} contains itself");

        try
        {
            return _behaviourTreesByName[treeName] = CreateBehaviourTree(treeName, task);
        }
        finally
        {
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
        if (database.Get(task.taskName) is not null)
        {
            builder.Splice(Create(task.taskName));
            return;
        }

        var taskBuilder = taskBuilders.Get(task.taskName) ?? throw Error($"No task builder {task.taskName} for tree {treeName}");
        taskBuilder.Fill(builder);
        foreach (var child in task.childTasks ?? [])
            BuildTree(treeName, builder, child);
        taskBuilder.End(builder);
    }

    private static InvalidOperationException Error(string text) => new($"[{nameof(BehaviourTreeFactory)}] {text}");
}
