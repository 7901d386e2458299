using Microsoft.CodeAnalysis;

namespace Islewright.Generators;

internal static class RegistrantReader
{
    private const string Markers = "InstallerGenerator.";

    /// <summary>The model of a class that is bound by what it is, or that carries a marker; else null.</summary>
    public static Registrant? Read(INamedTypeSymbol type)
    {
        var attributes = type.GetAttributes();
        var install = attributes.FirstOrDefault(attribute => Is(attribute, "InstallAttribute"));
        var roles = RolesOf(type);
        if (roles == Roles.None && install is null)
            return null;

        return new Registrant(
            type.ToDisplayString(),
            roles,
            install is null ? null : PlacementOf(install),
            attributes.Any(attribute => Is(attribute, "Attributes.IgnoreAttribute")),
            attributes.Any(attribute => Is(attribute, "DebugSystemAttribute")),
            Spot.Of(type.Locations[0]));
    }

    /// <summary>
    /// What the class is bound as. An abstract or open generic class is bound as nothing: the classes that derive from it,
    /// or whoever names its type arguments, are.
    /// </summary>
    private static Roles RolesOf(INamedTypeSymbol type)
    {
        if (type.IsAbstract || type.IsStatic || type.TypeParameters.Length > 0)
            return Roles.None;

        return type.AllInterfaces.Any(each => each.ToDisplayString() == "Islewright.Engine.Entities.ISystem")
            ? Roles.System
            : Roles.None;
    }

    private static Placement? PlacementOf(AttributeData install) =>
        install.ConstructorArguments is { Length: >= 3 } arguments && arguments[1].Value is int group && arguments[2].Value is int order
            ? new Placement(group, order)
            : null;

    private static bool Is(AttributeData attribute, string name) => attribute.AttributeClass?.ToDisplayString() == Markers + name;
}
