using Islewright.Engine.Decisions;

namespace Ecs.Tutorial.Components;

[Tutorial]
public sealed class StepBehaviourComponent : IComponent
{
    public DecisionTree Tree = null!;
}

[Tutorial]
public sealed class StepIndexComponent : IComponent
{
    public int Value;
}

[Tutorial]
public sealed class StepNameComponent : IComponent
{
    public string Name = "";
}
