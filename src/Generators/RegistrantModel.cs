namespace Islewright.Generators;

/// <summary>
/// A class that the game binds by what it is: a system, a leaf of the trees, a unit action, a work action or a tool's
/// strategy.
/// </summary>
internal sealed record Registrant(
    string FullName,
    Roles Roles,
    Placement? Placement,
    bool IsIgnored,
    bool IsDebugOnly,
    string? LeafName,
    string? LeafConstant,
    string? Tool,
    bool HasFactory,
    Spot Spot)
{
    public string Type => "global::" + FullName;
    public bool Is(Roles role) => (Roles & role) != 0;
    public bool IsBound(Roles role) => Is(role) && !IsIgnored;
}

[Flags]
internal enum Roles
{
    None = 0,
    System = 1,
    Leaf = 2,
    Action = 4,
    Work = 8,
    Tool = 16,
}

/// <summary>Where an install marker puts a system: its group, by the value of the group, and its order within it.</summary>
internal sealed record Placement(int Group, int Order);
