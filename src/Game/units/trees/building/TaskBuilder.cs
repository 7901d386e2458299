using Islewright.Units.Trees;
using TreeBuilder = Game.Ai.BehaviourTree.Impls.BehaviourTree.Builder;

namespace Game.Ai.Impls.Builders;

/// <summary>Puts the one instance of a leaf into every tree that names it.</summary>
public sealed class TaskBuilder<TTask>(TTask task) : ABTreeBuilder where TTask : ITask
{
    public override string Name => task.Name;

    public override void Fill(TreeBuilder builder) => builder.AddTask(task);
}
