using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Islewright.Generators;

internal static class RegistrantReader
{
    private const string Markers = "InstallerGenerator.";
    private const string Trees = "Islewright.Units.Trees.";

    private static readonly (string Interface, Roles Role)[] Contracts =
    [
        ("Islewright.Engine.Entities.ISystem", Roles.System),
        (Trees + "ITask", Roles.Leaf),
        ("Islewright.Units.Actions.IAction", Roles.Action),
        ("Islewright.Settlements.Bot.Works.IWorkAction", Roles.Work),
        ("Islewright.Tools.Usage.IUseToolStrategy", Roles.Tool),
    ];

    /// <summary>The model of a class that is bound by what it is, or that carries a marker; else null.</summary>
    public static Registrant? Read(INamedTypeSymbol type, Compilation compilation)
    {
        var attributes = type.GetAttributes();
        var install = attributes.FirstOrDefault(attribute => Is(attribute, Markers + "InstallAttribute"));
        var roles = RolesOf(type);
        if (roles == Roles.None && install is null)
            return null;

        var isLeaf = (roles & Roles.Leaf) != 0;
        var isTool = (roles & Roles.Tool) != 0;
        return new Registrant(
            type.ToDisplayString(),
            roles,
            install is null ? null : PlacementOf(install),
            attributes.Any(attribute => Is(attribute, Markers + "Attributes.IgnoreAttribute")),
            attributes.Any(attribute => Is(attribute, Markers + "DebugSystemAttribute")),
            isLeaf ? LeafName(type, compilation) : null,
            isLeaf ? ConstantOf(attributes) : null,
            isTool ? ToolOf(type, compilation) : null,
            type.GetTypeMembers("Factory").Length > 0,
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

        var interfaces = type.AllInterfaces.Select(each => each.ToDisplayString()).ToList();
        var roles = Contracts.Where(contract => interfaces.Contains(contract.Interface))
            .Aggregate(Roles.None, (all, contract) => all | contract.Role);
        // Composites and decorators are tasks too, but they are bound with their builders, by name.
        return interfaces.Contains(Trees + "IParentTask") ? roles & ~Roles.Leaf : roles;
    }

    private static Placement? PlacementOf(AttributeData install)
    {
        var arguments = install.ConstructorArguments;
        return arguments.Length >= 3 && arguments[1].Value is int group && arguments[2].Value is int order
            ? new Placement(group, order)
            : null;
    }

    private static string? ConstantOf(IEnumerable<AttributeData> attributes) =>
        attributes.FirstOrDefault(attribute => Is(attribute, Trees + "TaskConstantAttribute"))
            ?.ConstructorArguments[0].Value as string;

    /// <summary>The text that the leaf's own name property returns, when it is a constant; else null.</summary>
    private static string? LeafName(INamedTypeSymbol type, Compilation compilation) =>
        Returned(type, "Name") is { } body
        && compilation.GetSemanticModel(body.SyntaxTree).GetConstantValue(body) is { HasValue: true, Value: string name }
            ? name
            : null;

    /// <summary>The member of the tools that the strategy's own type property names, when it names one; else null.</summary>
    private static string? ToolOf(INamedTypeSymbol type, Compilation compilation)
    {
        if (Returned(type, "Type") is not { } body)
            return null;

        var named = compilation.GetSemanticModel(body.SyntaxTree).GetSymbolInfo(body).Symbol;
        return named is IFieldSymbol { IsConst: true, ContainingType.TypeKind: TypeKind.Enum } tool
            ? tool.ContainingType.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat) + "." + tool.Name
            : null;
    }

    /// <summary>What the nearest property of that name that is not abstract returns in one expression; else null.</summary>
    private static ExpressionSyntax? Returned(INamedTypeSymbol type, string name)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            var property = each.GetMembers(name).OfType<IPropertySymbol>().FirstOrDefault(member => !member.IsAbstract);
            if (property is null)
                continue;

            var syntax = property.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() as PropertyDeclarationSyntax;
            return syntax?.ExpressionBody?.Expression
                ?? syntax?.AccessorList?.Accessors.FirstOrDefault()?.ExpressionBody?.Expression;
        }

        return null;
    }

    private static bool Is(AttributeData attribute, string name) => attribute.AttributeClass?.ToDisplayString() == name;
}
