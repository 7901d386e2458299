using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Islewright.Generators;

/// <summary>A class that the game binds by what it is: a system, a leaf of the trees, a unit action or a work action.</summary>
internal sealed record Registrant(
    string FullName,
    Roles Roles,
    Placement? Placement,
    bool IsIgnored,
    bool IsDebugOnly,
    string? LeafName,
    string? LeafConstant,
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
}

/// <summary>Where an install marker puts a system: its group, by the value of the group, and its order within it.</summary>
internal sealed record Placement(int Group, int Order);

/// <summary>A place in the source for a diagnostic, held as values so that an unchanged class compares equal.</summary>
internal sealed record Spot(string Path, TextSpan Span, LinePositionSpan Lines)
{
    public static Spot Of(Location location) =>
        new(location.SourceTree?.FilePath ?? "", location.SourceSpan, location.GetLineSpan().Span);

    public Location ToLocation() => Location.Create(Path, Span, Lines);
}
