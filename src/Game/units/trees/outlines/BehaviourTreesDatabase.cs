/*
 * Keeps the authored graphs and the descriptions made from them, which Get searches by exact name.
 * Until Initialize has run, Get finds nothing.
 */
using Game.Ai.EditorGraph;
using Islewright.Engine.Storage;

namespace Db.Ai.Impls;

public sealed class BehaviourTreesDatabase(IReadOnlyList<ActionGraph> graphs) : IBehaviourTreesDatabase
{
    private BTreeVo[] _bTrees = [];

    public IReadOnlyList<ActionGraph> Graphs => graphs;

    public static BehaviourTreesDatabase Load(ContentLibrary content) =>
        new(TreeOutline.ReadAll(content.Files("trees", "*.tree").Select(file => (file, content.ReadText(file)))));

    /// <summary>
    /// Converts all graphs together, so a missing root or a wrong connection fails here and not at
    /// the first request.
    /// </summary>
    public void Initialize() => _bTrees = [.. graphs.Select(graph => graph.ToVo())];

    public BTreeTaskVo? Get(string name) => Array.Find(_bTrees, tree => tree.name == name)?.task;
}
