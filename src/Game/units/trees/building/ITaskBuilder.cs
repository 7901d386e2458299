using TreeBuilder = Game.Ai.BehaviourTree.Impls.BehaviourTree.Builder;

namespace Game.Ai.Tasks;

/// <summary>Adds the task of one name to a tree that is being built.</summary>
public interface ITaskBuilder
{
    string Name { get; }

    void Fill(TreeBuilder builder);

    /// <summary>Called after the task's children were added.</summary>
    void End(TreeBuilder builder);
}
