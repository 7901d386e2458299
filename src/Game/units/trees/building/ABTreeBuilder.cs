/*
 * Spares the builders of leaves an End, since a leaf opens no parent that would need closing.
 */
using Game.Ai.Tasks;
using TreeBuilder = Game.Ai.BehaviourTree.Impls.BehaviourTree.Builder;

namespace Game.Ai.Impls.Builders;

public abstract class ABTreeBuilder : ITaskBuilder
{
    public abstract string Name { get; }

    public abstract void Fill(TreeBuilder builder);

    public virtual void End(TreeBuilder builder)
    {
    }
}
