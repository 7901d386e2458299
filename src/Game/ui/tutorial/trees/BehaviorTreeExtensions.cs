/*
 * Fluent shortcuts that add this namespace's custom tasks, composites and decorators to a
 * DecisionTreeBuilder. Each returns the builder's own result, so calls can be chained.
 */
using Game.Ai.CustomTask.Composites;
using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask;

public static class BehaviorTreeExtensions
{
    /// <summary>
    /// Takes the start logic before the update logic, while DelegateAction takes them the other way
    /// round. The update logic supplies the status.
    /// </summary>
    public static DecisionTreeBuilder Do(
        this DecisionTreeBuilder builder,
        string name,
        Action startLogic,
        Func<DecisionStatus> updateLogic,
        Action? exitLogic = null) => builder.Add(name, new DelegateAction(updateLogic, startLogic, exitLogic));

    /// <summary>
    /// Earlier children run again in every tick, so they should bear repetition, as
    /// ShowMaskImageTask does.
    /// </summary>
    public static DecisionTreeBuilder SequenceRepeater(this DecisionTreeBuilder builder, string name) =>
        builder.Parent(name, new SequenceRepeater());

    public static DecisionTreeBuilder SelectorRepeater(this DecisionTreeBuilder builder, string name) =>
        builder.Parent(name, new SelectorRepeater());

    /// <summary>
    /// Children that have succeeded are ticked again until all succeed in one tick.
    /// </summary>
    public static DecisionTreeBuilder ParallelRepeater(this DecisionTreeBuilder builder, string name) =>
        builder.Parent(name, new ParallelRepeater());

    /// <summary>
    /// Replaces the default of one second with the given time.
    /// </summary>
    public static DecisionTreeBuilder CustomWaitTime(this DecisionTreeBuilder builder, ITimeProvider timeProvider, float time) =>
        builder.Add(new CustomWaitTime(timeProvider) { Time = time });

    /// <summary>Despite its name, repeats the next task until that succeeds.</summary>
    public static DecisionTreeBuilder RepeatAfterTimeUntilFailure(
        this DecisionTreeBuilder builder, ITimeProvider timeProvider, float time) =>
        builder.Parent(nameof(RepeatAfterTimeUntilSuccess), new RepeatAfterTimeUntilSuccess(timeProvider) { Time = time });
}
