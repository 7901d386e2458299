using Db.Ai;

namespace Game.Ai.EditorGraph;

/// <summary>The place where another tree is spliced in.</summary>
public sealed class TreeNode(string treeName) : AInputNode
{
    public string TreeName => treeName;

    public override BTreeTaskVo ToTaskVo() => new(TreeName, []);

    public override string ToString() => $"Tree {TreeName} in tree {Tree.TreeName}";
}
