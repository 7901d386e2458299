/*
 * Wraps a root task as a runnable tree and assembles such trees step by step. The builder tracks
 * the parents that are still open: AddParentTask hangs a parent under the innermost one and opens
 * it, AddTask hangs a task there, and End closes it. Build then wraps the parent that was added
 * while none was open.
 */
using Game.Ai.BehaviourTree.Impls.Composite;
using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls;

public sealed class BehaviourTree(ITask root) : IBehaviourTree
{
    public ITask Root => root;

    /// <summary>
    /// The root owns entry 0 and its children entry 1, so a running task resumes only if the unit's
    /// same list comes back at each update.
    /// </summary>
    public ETaskStatus Update(List<int> taskState, GameEntity entity) => root.Update(taskState, 0, entity);

    /// <summary>Assembles a tree from the top: a parent task stays open for children until its <see cref="End"/>.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Used as a stack with the innermost parent last: after Sequence().Selector() it holds
        /// both, and the next task becomes a child of the selector.
        /// </summary>
        private readonly List<IParentTask> _parentTasks = [];
        private IParentTask? _rootTask;

        public Builder Sequence() => AddParentTask(new Sequence());
        public Builder SequenceRepeater() => AddParentTask(new SequenceRepeater());
        public Builder Selector() => AddParentTask(new Selector());
        public Builder SelectorRepeater() => AddParentTask(new SelectorRepeater());
        public Builder Parallel() => AddParentTask(new Composite.Parallel());
        public Builder Inverter() => AddParentTask(new Inverter());
        public Builder RepeatForever() => AddParentTask(new RepeatForever());
        public Builder RepeatUntilSuccess() => AddParentTask(new RepeatUntilSuccess());
        public Builder RepeatUntilFailure() => AddParentTask(new RepeatUntilFailure());
        public Builder ReturnSuccess() => AddParentTask(new ReturnSuccess());
        public Builder ReturnFailure() => AddParentTask(new ReturnFailure());

        public Builder AddParentTask(IParentTask parentTask)
        {
            if (_parentTasks.Count > 0)
                AddTask(parentTask);
            else
                _rootTask = parentTask;

            _parentTasks.Add(parentTask);
            return this;
        }

        public Builder AddTask(ITask task)
        {
            // Needs an open parent, as the index throws on an empty list; a lone leaf can
            // therefore not be a tree.
            _parentTasks[^1].ChildTask.Add(task);
            return this;
        }

        /// <summary>Adds the tasks of a built tree themselves, not copies.</summary>
        public Builder Splice(IBehaviourTree tree) => AddTask(tree.Root);

        public Builder End()
        {
            _parentTasks.RemoveAt(_parentTasks.Count - 1);
            return this;
        }

        public BehaviourTree Build() =>
            new(_rootTask ?? throw new InvalidOperationException($"[{nameof(BehaviourTree)}] A tree needs a parent task"));
    }
}
