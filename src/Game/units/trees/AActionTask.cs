/*
 * Runs a leaf through OnUpdate and hands its status up unchanged; taskState and depth are not
 * passed on, so a leaf keeps no entry there.
 */
using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls;

/// <summary>A leaf that does something. Its failures are logged.</summary>
public abstract class AActionTask : ITask
{
    /// <summary>
    /// Built at the first failure and reused, as neither the type name nor the status in it
    /// changes.
    /// </summary>
    private string? _failureLine;

    public abstract string Name { get; }

    public ETaskStatus Update(List<int> taskState, int depth, GameEntity entity)
    {
        var status = OnUpdate(entity);
        if (status == ETaskStatus.Failure)
            Log.Info(_failureLine ??= $"[{GetType().Name}] Status: {status}");
        return status;
    }

    protected static ETaskStatus SuccessIf(bool condition) => condition ? ETaskStatus.Success : ETaskStatus.Failure;

    protected abstract ETaskStatus OnUpdate(GameEntity entity);
}
