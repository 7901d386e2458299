namespace Db.Ai;

public interface IBehaviourTreesDatabase : IInitializable
{
    /// <summary>The root task of the tree with exactly that name, if there is one.</summary>
    BTreeTaskVo? Get(string name);
}
