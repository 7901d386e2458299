using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls.Composite;

/// <summary>Updates every child each time; fails when one fails and succeeds when all succeed together.</summary>
public sealed class Parallel : AParentTask
{
    public override string Name => CollectionTaskNames.PARALLEL;

    public override ETaskStatus Update(List<int> taskState, int depth, GameEntity entity)
    {
        EnsureEntry(taskState, depth);

        var failed = false;
        var running = false;
        foreach (var child in ChildTask)
        {
            var status = child.Update(taskState, depth + 1, entity);
            if (!Enum.IsDefined(status))
                throw new ArgumentOutOfRangeException(nameof(entity), status, $"[{nameof(Parallel)}] Status of {child.Name}");

            failed |= status == ETaskStatus.Failure;
            running |= status == ETaskStatus.Continue;

            // The children cannot all keep their place in one stack, so each starts afresh.
            ClearStack(taskState, depth + 1);
        }

        if (running && !failed)
            return ETaskStatus.Continue;

        ClearStack(taskState, depth);
        return failed ? ETaskStatus.Failure : ETaskStatus.Success;
    }
}
