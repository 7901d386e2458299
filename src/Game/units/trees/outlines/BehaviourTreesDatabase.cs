using Islewright.Engine.Storage;

namespace Db.Ai.Impls;

public sealed class BehaviourTreesDatabase(IReadOnlyList<BTreeVo> trees) : IBehaviourTreesDatabase
{
    public IReadOnlyList<BTreeVo> Trees => trees;

    public static BehaviourTreesDatabase Load(ContentLibrary content) =>
        new([.. content.Files("trees", "*.tree").Select(file => TreeOutline.Parse(file, content.ReadText(file)))]);

    public BTreeTaskVo? Get(string name) => trees.FirstOrDefault(tree => tree.name == name)?.task;
}
