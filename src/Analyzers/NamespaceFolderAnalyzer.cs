using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Islewright.Analyzers;

/// <summary>
/// Holds every namespace to its folder: the project's root namespace followed by the folders, whatever their case.
/// A folder may also keep the roots that its <c>islewright_namespace_roots</c> option lists, where saved names,
/// component indices or messages depend on a namespace; <c>global</c> there stands for the global namespace.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NamespaceFolderAnalyzer : DiagnosticAnalyzer
{
    public const string RootsOption = "islewright_namespace_roots";

    private const string Global = "global";

    private static readonly DiagnosticDescriptor Astray = new(
        "ISLE201", "Namespace that does not follow its folder",
        "{0} is not the namespace of the folder '{1}', which is {2}{3}", "Layout", DiagnosticSeverity.Error, true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Astray];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var project = context.Options.AnalyzerConfigOptionsProvider.GlobalOptions;
        if (!project.TryGetValue("build_property.RootNamespace", out var rootNamespace)
            || !project.TryGetValue("build_property.ProjectDir", out var projectDir)
            || FolderOf(context.Tree.FilePath, projectDir) is not { } folder)
            return;

        var expected = string.Join(".", new[] { rootNamespace }.Concat(folder.Select(Identifier)));
        context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree).TryGetValue(RootsOption, out var listed);
        var roots = (listed ?? "").Split(',').Select(root => root.Trim()).Where(root => root.Length > 0).ToList();
        foreach (var (name, location) in Declared(context.Tree.GetRoot(context.CancellationToken)))
        {
            if (string.Equals(name, expected, StringComparison.OrdinalIgnoreCase) || roots.Any(root => IsUnder(name, root)))
                continue;

            var otherwise = roots.Count == 0 ? "" : ", or one of the roots kept there: " + string.Join(", ", roots);
            context.ReportDiagnostic(Diagnostic.Create(
                Astray, location, name.Length == 0 ? "The global namespace" : name, string.Join("/", folder), expected,
                otherwise));
        }
    }

    /// <summary>The folders from the project's own down to the file's; null for a file from elsewhere.</summary>
    private static string[]? FolderOf(string path, string projectDir)
    {
        var file = path.Replace('\\', '/');
        var project = projectDir.Replace('\\', '/').TrimEnd('/') + "/";
        if (!file.StartsWith(project, StringComparison.Ordinal))
            return null;

        var parts = file.Substring(project.Length).Split('/');
        return parts.Take(parts.Length - 1).ToArray();
    }

    /// <summary>The namespaces that the file declares, and those of its types that it leaves in the global one.</summary>
    private static IEnumerable<(string Name, Location Location)> Declared(SyntaxNode root)
    {
        var members = root is CompilationUnitSyntax unit ? unit.Members : default;
        foreach (var member in members)
        {
            if (member is BaseNamespaceDeclarationSyntax declared)
                yield return (declared.Name.ToString(), declared.Name.GetLocation());
            else if (member is BaseTypeDeclarationSyntax type)
                yield return ("", type.Identifier.GetLocation());
            else if (member is DelegateDeclarationSyntax method)
                yield return ("", method.Identifier.GetLocation());
        }
    }

    private static bool IsUnder(string name, string root) => root == Global
        ? name.Length == 0
        : name == root || name.StartsWith(root + ".", StringComparison.Ordinal);

    /// <summary>A folder as a namespace names it: an initial capital, since folders of the game are in lower case.</summary>
    private static string Identifier(string folder) =>
        folder.Length == 0 ? folder : char.ToUpperInvariant(folder[0]) + folder.Substring(1);
}
