/*
 * Condenses a component's symbol and its marker attribute into the SaveBridgeModel that the writer
 * and the diagnostic work from. Read gathers context attributes, public instance fields and static
 * converters, and RuleOf maps the marker's enum argument to a SaveRule. Nothing is judged here: a
 * wrong number of fields only shows in FieldCount, which IsSound checks later.
 */
using Microsoft.CodeAnalysis;

namespace Islewright.Generators;

internal static class SaveBridgeReader
{
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat;

    public static SaveBridgeModel Read(INamedTypeSymbol component, AttributeData marker)
    {
        // Only attributes derived directly from ContextAttribute count. A single one, say
        // ForestAttribute, makes the entity type ForestEntity; none or several make it the
        // interface I{name}Entity.
        var contexts = component.GetAttributes()
            .Select(attribute => attribute.AttributeClass)
            .Where(attribute => attribute?.BaseType?.ToDisplayString() == "Islewright.Engine.Entities.ContextAttribute")
            .Select(attribute => attribute!.Name.Replace("Attribute", ""))
            .ToList();
        var name = component.Name.EndsWith("Component") ? component.Name.Substring(0, component.Name.Length - "Component".Length) : component.Name;
        var fields = component.GetMembers().OfType<IFieldSymbol>()
            .Where(each => each is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .ToList();
        var field = fields.FirstOrDefault();
        var toSaved = Converter(component, "ToSaved");
        // What ToSaved returns is what gets stored, so its type wins over the field's; with
        // neither, the model falls back to bool.
        var storedType = toSaved?.ReturnType ?? field?.Type;

        return new SaveBridgeModel(
            component.ContainingNamespace.ToDisplayString(),
            component.ToDisplayString(TypeFormat),
            name,
            contexts.Count == 1 ? contexts[0] + "Entity" : $"I{name}Entity",
            field?.Name,
            storedType?.ToDisplayString(TypeFormat) ?? "bool",
            storedType?.IsReferenceType ?? false,
            RuleOf(marker),
            marker.NamedArguments.Any(argument => argument is { Key: "Nested", Value.Value: true }),
            Converter(component, "FromSaved") is not null,
            toSaved is not null,
            fields.Count,
            Spot.Of(component.Locations[0]));
    }

    private static SaveRule RuleOf(AttributeData marker)
    {
        // An enum argument arrives as its underlying number, so the member with that constant is
        // looked up and its name parsed. No argument, or a name that SaveRule lacks, gives
        // Optional.
        var rule = marker.ConstructorArguments.FirstOrDefault();
        var name = rule.Type?.GetMembers().OfType<IFieldSymbol>()
            .FirstOrDefault(member => member.HasConstantValue && Equals(member.ConstantValue, rule.Value))?.Name;
        return Enum.TryParse<SaveRule>(name, out var parsed) ? parsed : SaveRule.Optional;
    }

    private static IMethodSymbol? Converter(INamedTypeSymbol component, string name) =>
        component.GetMembers(name).OfType<IMethodSymbol>().FirstOrDefault(method => method.IsStatic);
}
