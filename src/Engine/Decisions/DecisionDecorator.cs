/*
 * Base for a task around a single child: adding a second throws, and so does using the child
 * before one is added.
 */
namespace Islewright.Engine.Decisions;

public abstract class DecisionDecorator : DecisionTask, IDecisionParent
{
    private DecisionTask? _child;

    protected DecisionTask Child => _child ?? throw new InvalidOperationException($"[{GetType().Name}] No child");

    public void Add(DecisionTask child) =>
        _child = _child is null ? child : throw new InvalidOperationException($"[{GetType().Name}] Takes only one child");

    public override void End() => Child.End();
}
