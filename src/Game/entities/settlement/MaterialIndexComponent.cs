using Ecs.Access;

namespace Ecs.Settlement.Components;

/// <summary>Which of the settlement colours this one wears.</summary>
[Settlement, Saved(ESaveRule.Always, Nested = true)]
public sealed partial class MaterialIndexComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Material with index {Value}";
}
