using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls.Composite;

/// <summary>Runs its children in order for as long as they answer <paramref name="goOn"/>.</summary>
/// <param name="goOn">The status that leads on to the next child, and the answer when none is left.</param>
/// <param name="restarts">Whether every update starts afresh at the first child instead of resuming the running one.</param>
public abstract class AOrderedComposite(ETaskStatus goOn, bool restarts) : AParentTask
{
    public sealed override ETaskStatus Update(List<int> taskState, int depth, GameEntity entity)
    {
        if (restarts)
            ClearStack(taskState, depth);

        var status = goOn;
        for (var i = depth < taskState.Count ? taskState[depth] : 0; i < ChildTask.Count && status == goOn; i++)
        {
            EnsureEntry(taskState, depth);
            taskState[depth] = i;

            status = ChildTask[i].Update(taskState, depth + 1, entity);
            if (status == ETaskStatus.Continue)
                return status;

            ClearStack(taskState, depth + 1);
        }

        ClearStack(taskState, depth);
        return status;
    }
}

public sealed class Sequence() : AOrderedComposite(ETaskStatus.Success, restarts: false)
{
    public override string Name => CollectionTaskNames.SEQUENCE;
}

public sealed class SequenceRepeater() : AOrderedComposite(ETaskStatus.Success, restarts: true)
{
    public override string Name => CollectionTaskNames.SEQUENCE_REPEATER;
}

public sealed class Selector() : AOrderedComposite(ETaskStatus.Failure, restarts: false)
{
    public override string Name => CollectionTaskNames.SELECTOR;
}

public sealed class SelectorRepeater() : AOrderedComposite(ETaskStatus.Failure, restarts: true)
{
    public override string Name => CollectionTaskNames.SELECTOR_REPEATER;
}
