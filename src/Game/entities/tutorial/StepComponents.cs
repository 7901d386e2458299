/*
 * Data of a tutorial step: index and name come from named parameters, while the decision tree must
 * be assigned before use.
 */
using Islewright.Engine.Decisions;
using ParametersReaders;

namespace Ecs.Tutorial.Components;

[Tutorial]
public sealed class StepBehaviourComponent : IComponent
{
    public DecisionTree Tree = null!;
}

[Tutorial]
public sealed class StepIndexComponent : IComponent
{
    [Parameter("index")]
    public int Value;
}

[Tutorial]
public sealed class StepNameComponent : IComponent
{
    [Parameter("name")]
    public string Name = "";
}
