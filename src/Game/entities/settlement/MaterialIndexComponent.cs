namespace Ecs.Settlement.Components;

/// <summary>Which of the settlement colours this one wears.</summary>
[Settlement]
public sealed class MaterialIndexComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Material with index {Value}";
}
