using ParametersReaders;

namespace Islewright.Runtime.Triggers;

/// <summary>A named event: what sets it off, which entities qualify, and which components become its parameters.</summary>
public class EventTrigger
{
    public string Key { get; init; } = "";
    public ComponentTrigger ComponentTrigger { get; init; }
    public int[] AllOfComponents { get; init; } = [];
    public int[] NoneOfComponents { get; init; } = [];
    public int[] ParameterComponents { get; init; } = [];

    /// <summary>One list for each of the parameter components, in their order.</summary>
    public List<ParameterAccess>[] ComponentParameterAccesses { get; init; } = [];

    public bool HasCondition(EInvokeCondition condition) => ComponentTrigger.Condition.HasFlag(condition);

    public bool Match(Entity entity) => entity.HasComponents(AllOfComponents) && !entity.HasAnyComponent(NoneOfComponents);

    public IComponent?[] GetParameterComponents(Entity entity) => Array.ConvertAll(ParameterComponents, entity.FindComponent);
}
