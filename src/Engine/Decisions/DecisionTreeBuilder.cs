namespace Islewright.Engine.Decisions;

/// <summary>Builds a tree as an outline: tasks become children of the last parent until its <see cref="End"/>.</summary>
public sealed class DecisionTreeBuilder
{
    private readonly Stack<IDecisionParent> _parents = [];
    private DecisionTask? _root;

    public DecisionTreeBuilder Sequence(string name = "sequence") => Parent(name, new DecisionSequence());

    public DecisionTreeBuilder Selector(string name = "selector") => Parent(name, new DecisionSelector());

    public DecisionTreeBuilder Do(string name, Func<DecisionStatus> update) => Add(name, new DelegateAction(update));

    /// <summary>A leaf that calls the action and succeeds.</summary>
    public DecisionTreeBuilder Do(string name, Action action) =>
        Add(name, new DelegateAction(() => DecisionStatus.Success, action));

    /// <summary>A leaf that succeeds once the time has passed on the given clock.</summary>
    public DecisionTreeBuilder Wait(float seconds, Func<float> now)
    {
        var endsAt = 0f;
        return Add("wait", new DelegateAction(
            () => now() < endsAt ? DecisionStatus.Continue : DecisionStatus.Success,
            () => endsAt = now() + seconds));
    }

    public DecisionTreeBuilder Add(DecisionTask task) => Add(task.GetType().Name, task);

    public DecisionTreeBuilder Add(string name, DecisionTask task)
    {
        task.Name = name;
        if (_parents.TryPeek(out var parent))
            parent.Add(task);
        else
            _root = _root is null ? task : throw new InvalidOperationException("[DecisionTreeBuilder] A tree has only one root");
        return this;
    }

    public DecisionTreeBuilder Parent<T>(string name, T parent) where T : DecisionTask, IDecisionParent
    {
        Add(name, parent);
        _parents.Push(parent);
        return this;
    }

    public DecisionTreeBuilder End()
    {
        _parents.Pop();
        return this;
    }

    public DecisionTree Build() => new(_root ?? throw new InvalidOperationException("[DecisionTreeBuilder] The tree is empty"));
}
