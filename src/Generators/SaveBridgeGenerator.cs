/*
 * Turns each class that carries the saved attribute into a generated source file: SaveBridgeReader
 * condenses the symbol into a SaveBridgeModel, and the output step either writes the bridge from
 * it or reports ISLE010 at the class.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Islewright.Generators;

/// <summary>Writes the save bridge of every component marked as saved.</summary>
[Generator]
public sealed class SaveBridgeGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor UnclearField = new(
        "ISLE010", "Saved component without one field to save",
        "{0} is saved, so it needs exactly one public field, or none as a flag", "Entities", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The model holds only strings, numbers and other values, so an edit that leaves it equal
        // does not run the output step again.
        var saved = context.SyntaxProvider.ForAttributeWithMetadataName(
            "Ecs.Access.SavedAttribute",
            static (node, _) => node is ClassDeclarationSyntax,
            static (syntax, _) => SaveBridgeReader.Read((INamedTypeSymbol)syntax.TargetSymbol, syntax.Attributes[0]));
        context.RegisterSourceOutput(saved, static (output, bridge) =>
        {
            if (bridge.IsSound)
            {
                // A hint name must be unique within a generator, so saved components need distinct
                // names even across namespaces.
                output.AddSource(bridge.Bridge + ".g.cs", SaveBridgeWriter.Write(bridge));
                return;
            }

            output.ReportDiagnostic(
                Diagnostic.Create(UnclearField, bridge.Spot.ToLocation(), bridge.Component.Replace("global::", "")));
        });
    }
}
