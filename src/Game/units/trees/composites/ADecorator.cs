/*
 * Implements the decorators as pairs of outcomes: each subclass states what its child's success
 * and failure become, and Update does the rest. A child that is still running gives Continue in
 * all of them. A repeated child starts afresh because parent tasks drop their own entries when
 * they end.
 */
using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls.Composite;

/// <summary>Translates the outcome of its one child. Translating it into <c>Continue</c> repeats the child next time.</summary>
public abstract class ADecorator(ETaskStatus onSuccess, ETaskStatus onFailure) : AParentTask
{
    public sealed override ETaskStatus Update(List<int> taskState, int depth, GameEntity entity)
    {
        EnsureEntry(taskState, depth);

        // Only the first child is run, and the index throws if there is none.
        var status = ChildTask[0].Update(taskState, depth + 1, entity) switch
        {
            ETaskStatus.Success => onSuccess,
            ETaskStatus.Failure => onFailure,
            _ => ETaskStatus.Continue,
        };

        // On Continue the entries stay, so that a running child can resume at its place.
        if (status != ETaskStatus.Continue)
            ClearStack(taskState, depth);
        return status;
    }
}

public sealed class Inverter() : ADecorator(ETaskStatus.Failure, ETaskStatus.Success)
{
    public override string Name => DecoratorTaskNames.INVERTER;
}

/// <summary>
/// Never ends by itself, so a sequence does not get past it.
/// </summary>
public sealed class RepeatForever() : ADecorator(ETaskStatus.Continue, ETaskStatus.Continue)
{
    public override string Name => DecoratorTaskNames.REPEAT_FOREVER;
}

/// <summary>
/// A failed child is tried again at the next update, not within the same one.
/// </summary>
public sealed class RepeatUntilSuccess() : ADecorator(ETaskStatus.Success, ETaskStatus.Continue)
{
    public override string Name => DecoratorTaskNames.REPEAT_UNTIL_SUCCESS;
}

/// <summary>Ends with the child's failure, not with a success.</summary>
public sealed class RepeatUntilFailure() : ADecorator(ETaskStatus.Continue, ETaskStatus.Failure)
{
    public override string Name => DecoratorTaskNames.REPEAT_UNTIL_FAILURE;
}

/// <summary>
/// Lets a sequence go on after an optional child has failed.
/// </summary>
public sealed class ReturnSuccess() : ADecorator(ETaskStatus.Success, ETaskStatus.Success)
{
    public override string Name => DecoratorTaskNames.RETURN_SUCCESS;
}

/// <summary>
/// Lets a selector try its next child even after this one has succeeded.
/// </summary>
public sealed class ReturnFailure() : ADecorator(ETaskStatus.Failure, ETaskStatus.Failure)
{
    public override string Name => DecoratorTaskNames.RETURN_FAILURE;
}
