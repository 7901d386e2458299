using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Islewright.Generators;

/// <summary>Writes the save bridge of every component marked as saved.</summary>
[Generator]
public sealed class SaveBridgeGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var saved = context.SyntaxProvider.ForAttributeWithMetadataName(
            "Ecs.Access.SavedAttribute",
            static (node, _) => node is ClassDeclarationSyntax,
            static (syntax, _) => SaveBridgeReader.Read((INamedTypeSymbol)syntax.TargetSymbol, syntax.Attributes[0]));
        context.RegisterSourceOutput(
            saved, static (output, bridge) => output.AddSource(bridge.Bridge + ".g.cs", SaveBridgeWriter.Write(bridge)));
    }
}
