using Game.Ai.EditorGraph;

namespace Db.Ai;

public interface IBehaviourTreesDatabase : IInitializable
{
    /// <summary>The trees as they were authored.</summary>
    IReadOnlyList<ActionGraph> Graphs { get; }

    /// <summary>The root task of the tree with exactly that name, if there is one.</summary>
    BTreeTaskVo? Get(string name);
}
