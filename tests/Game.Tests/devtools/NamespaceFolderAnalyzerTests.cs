/*
 * Runs NamespaceFolderAnalyzer over single source texts held in memory and checks where it reports
 * and what it says. Each test parses a text under a made-up path, hands the project settings and
 * the folder's kept roots to the analyzer through Options, and reads back its diagnostics. The
 * path matters as much as the text, since the expected namespace comes from the folders below the
 * project folder.
 */
using Islewright.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Islewright.Tests.Devtools;

public sealed class NamespaceFolderAnalyzerTests
{
    /// <summary>
    /// Nothing is read from these folders; the paths are just labels on the syntax trees. A path
    /// under Sources but not under Project stands for a file of another project, which must go
    /// unreported.
    /// </summary>
    private const string Sources = "/isle/src/";
    private const string Project = Sources + "Game/";

    /// <summary>
    /// Places are line and column of the name at fault: "namespace " has 10 characters, so the name
    /// starts at 1,11, and without a namespace the class name is marked instead. Letter case is
    /// ignored. A kept root admits itself and whatever is nested in it, but by whole parts, so Ecs
    /// does not admit Ecsy.Game; "global" admits types outside a namespace.
    /// </summary>
    [Theory]
    [InlineData("", "Game/world/map/Tile.cs", "namespace Islewright.World.Map; class Tile;")]
    [InlineData("", "Game/Start.cs", "namespace Islewright; class Start;")]
    [InlineData("", "Game/world/map/Tile.cs", "namespace Islewright.world.map; class Tile;")]
    [InlineData("1,11", "Game/world/map/Tile.cs", "namespace Islewright.World; class Tile;")]
    [InlineData("1,11", "Game/world/map/Tile.cs", "namespace Islewright.World.Map.Stores; class Tile;")]
    [InlineData("", "Game/entities/game/Age.cs", "namespace Ecs.Game.Components; class Age;", "Ecs")]
    [InlineData("", "Game/entities/game/Age.cs", "namespace Ecs; class Age;", "Core, Ecs")]
    [InlineData("1,11", "Game/entities/game/Age.cs", "namespace Ecsy.Game; class Age;", "Ecs")]
    [InlineData("1,11", "Game/entities/game/Age.cs", "namespace Ecs.Game; class Age;")]
    [InlineData("", "Game/entities/Contexts.cs", "partial class Contexts;", "Ecs, global")]
    [InlineData("2,15", "Game/entities/Contexts.cs", "// The registry.\npartial class Contexts;", "Ecs")]
    [InlineData("", "Engine/Ui/Label.cs", "namespace Anywhere; class Label;")]
    [InlineData("", "Game/world/map/Program.cs", "System.Console.WriteLine();")]
    public async Task A_namespace_follows_its_folder_or_a_root_that_the_folder_keeps(
        string error, string path, string source, string? roots = null)
    {
        var tree = CSharpSyntaxTree.ParseText(source, path: Sources + path);
        // A console application, because top-level statements are not allowed in a library. The
        // other rows have no entry point, but GetAnalyzerDiagnosticsAsync leaves the compiler's
        // own errors out.
        var compilation = CSharpCompilation.Create(
            "Layout", [tree], [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.ConsoleApplication));
        var options = new AnalyzerOptions([], new Options(roots));

        var found = (await compilation.WithAnalyzers([new NamespaceFolderAnalyzer()], options).GetAnalyzerDiagnosticsAsync())
            .Select(each => each.Location.GetLineSpan().StartLinePosition)
            .Select(start => $"{start.Line + 1},{start.Character + 1}");

        // An empty string expects no report; otherwise there must be exactly one.
        Assert.Equal(error.Length == 0 ? [] : [error], found);
    }

    [Fact]
    public async Task A_namespace_astray_is_told_the_one_of_its_folder_and_the_roots_kept_there()
    {
        var tree = CSharpSyntaxTree.ParseText("namespace Islewright.World; class Tile;", path: Project + "world/map/Tile.cs");
        // No references are needed, as compile errors do not reach the analyzer's diagnostics.
        var compilation = CSharpCompilation.Create("Layout", [tree]);

        var diagnostics = await compilation
            .WithAnalyzers([new NamespaceFolderAnalyzer()], new AnalyzerOptions([], new Options("Db.Tiles")))
            .GetAnalyzerDiagnosticsAsync();

        var diagnostic = Assert.Single(diagnostics);

        Assert.Equal("ISLE201", diagnostic.Id);
        Assert.Equal(
            "Islewright.World is not the namespace of the folder 'world/map', which is Islewright.World.Map, "
            + "or one of the roots kept there: Db.Tiles",
            diagnostic.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The project's root namespace and folder, and the roots that one folder keeps, as the build passes them.</summary>
    private sealed class Options(string? roots) : AnalyzerConfigOptionsProvider
    {
        /// <summary>
        /// The build_property prefix is how MSBuild properties reach an analyzer.
        /// </summary>
        public override AnalyzerConfigOptions GlobalOptions { get; } = new Values(new Dictionary<string, string>
        {
            ["build_property.RootNamespace"] = "Islewright",
            ["build_property.ProjectDir"] = Project,
        });

        /// <summary>
        /// Without roots the key is missing altogether, rather than present with an empty value.
        /// The same roots are given for whichever tree is asked about.
        /// </summary>
        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Values(
            roots is null ? [] : new Dictionary<string, string> { [NamespaceFolderAnalyzer.RootsOption] = roots });

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Values([]);
    }

    private sealed class Values(Dictionary<string, string> values) : AnalyzerConfigOptions
    {
        /// <summary>
        /// Keys must match exactly, case included; a missing one leaves value null and returns
        /// false.
        /// </summary>
        public override bool TryGetValue(string key, out string value) => values.TryGetValue(key, out value!);
    }
}
