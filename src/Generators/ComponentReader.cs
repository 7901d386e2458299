/*
 * Turns a class symbol into a ComponentModel by matching its attributes and collecting its public
 * instance fields. Attributes are recognised by their full name as text. Read stops with null at a
 * class without a context marker, so events and fields are gathered only for components.
 */
using Microsoft.CodeAnalysis;

namespace Islewright.Generators;

internal static class ComponentReader
{
    private const string Framework = "Islewright.Engine.Entities.";

    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>The model of a class that carries a context marker, else null.</summary>
    public static ComponentModel? Read(INamedTypeSymbol type)
    {
        var attributes = type.GetAttributes();
        // A marker is known by its base class, and its own name gives the context: GameAttribute
        // yields "Game".
        var contexts = attributes
            .Where(attribute => Is(attribute.AttributeClass?.BaseType, "ContextAttribute"))
            .Select(attribute => attribute.AttributeClass!.Name.Replace("Attribute", ""))
            .ToList();
        if (contexts.Count == 0)
            return null;

        // GetMembers gives no inherited fields. The order found here becomes the parameter order
        // of the generated methods.
        var fields = type.GetMembers()
            .OfType<IFieldSymbol>()
            .Where(field => field is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .Select(field => new FieldModel(field.Name, field.Type.ToDisplayString(TypeFormat)));
        var events = attributes
            .Where(attribute => Is(attribute.AttributeClass, "ChangeEventAttribute"))
            .Select(marker => new EventOptions(Has(marker, "OnRemoval"), Has(marker, "Broadcast"), Has(marker, "Last")));
        var isUnique = attributes.Any(attribute => Is(attribute.AttributeClass, "UniqueAttribute"));
        return new ComponentModel(
            type.ToDisplayString(), new(contexts), new(fields), new(events), isUnique, Spot: Spot.Of(type.Locations[0]));
    }

    private static bool Is(INamedTypeSymbol? type, string name) => type?.ToDisplayString() == Framework + name;

    /// <summary>
    /// An option not written in the attribute is absent from NamedArguments, so it counts as false.
    /// </summary>
    private static bool Has(AttributeData attribute, string option) =>
        attribute.NamedArguments.Any(argument => argument.Key == option && argument.Value.Value is true);
}
