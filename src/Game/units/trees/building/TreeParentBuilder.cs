/*
 * Links the names of composites and decorators in outlines to the calls that open them on the tree
 * builder. The factory picks a builder by Name, calls Fill to open the parent, adds the children
 * and then calls End. A new kind of parent needs a builder here, or the factory finds none for its
 * name.
 */
using TreeBuilder = Game.Ai.BehaviourTree.Impls.BehaviourTree.Builder;

namespace Game.Ai.Impls.Builders;

/// <summary>Opens a composite or a decorator, and closes it after its children.</summary>
public abstract class TreeParentBuilder : ABTreeBuilder
{
    /// <summary>
    /// Without this the next sibling in the outline would be hung under this task instead of beside
    /// it.
    /// </summary>
    public override void End(TreeBuilder builder) => builder.End();
}

/// <summary>
/// A sequence resumes at the child that was running, so the earlier ones are not tested again until
/// it has ended.
/// </summary>
public sealed class SequenceBuilder : TreeParentBuilder
{
    public override string Name => CollectionTaskNames.SEQUENCE;
    public override void Fill(TreeBuilder builder) => builder.Sequence();
}

/// <summary>
/// Starting at the first child on each update lets a condition in front stop a later child that is
/// still running.
/// </summary>
public sealed class SequenceRepeaterBuilder : TreeParentBuilder
{
    public override string Name => CollectionTaskNames.SEQUENCE_REPEATER;
    public override void Fill(TreeBuilder builder) => builder.SequenceRepeater();
}

/// <summary>
/// Goes on to the next child only after a failure; a running child is resumed without retrying
/// those before it.
/// </summary>
public sealed class SelectorBuilder : TreeParentBuilder
{
    public override string Name => CollectionTaskNames.SELECTOR;
    public override void Fill(TreeBuilder builder) => builder.Selector();
}

/// <summary>
/// Earlier children are retried on each update, so one that no longer fails takes over from a later
/// one that was running.
/// </summary>
public sealed class SelectorRepeaterBuilder : TreeParentBuilder
{
    public override string Name => CollectionTaskNames.SELECTOR_REPEATER;
    public override void Fill(TreeBuilder builder) => builder.SelectorRepeater();
}

/// <summary>
/// A sequence below a parallel begins at its first child each time, as the children's entries are
/// cleared after every update.
/// </summary>
public sealed class ParallelBuilder : TreeParentBuilder
{
    public override string Name => CollectionTaskNames.PARALLEL;
    public override void Fill(TreeBuilder builder) => builder.Parallel();
}

public sealed class InverterBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.INVERTER;
    public override void Fill(TreeBuilder builder) => builder.Inverter();
}

public sealed class RepeatForeverBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.REPEAT_FOREVER;
    public override void Fill(TreeBuilder builder) => builder.RepeatForever();
}

public sealed class RepeatUntilFailureBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.REPEAT_UNTIL_FAILURE;
    public override void Fill(TreeBuilder builder) => builder.RepeatUntilFailure();
}

public sealed class RepeatUntilSuccessBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.REPEAT_UNTIL_SUCCESS;
    public override void Fill(TreeBuilder builder) => builder.RepeatUntilSuccess();
}

public sealed class ReturnSuccessBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.RETURN_SUCCESS;
    public override void Fill(TreeBuilder builder) => builder.ReturnSuccess();
}

public sealed class ReturnFailureBuilder : TreeParentBuilder
{
    public override string Name => DecoratorTaskNames.RETURN_FAILURE;
    public override void Fill(TreeBuilder builder) => builder.ReturnFailure();
}
