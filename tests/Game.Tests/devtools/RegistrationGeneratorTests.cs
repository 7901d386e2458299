/*
 * Feeds small class declarations to the source generators and checks both the faults they report
 * and the registration code they write. Sources are put together from shared fragments, parsed
 * behind one line of usings and compiled in memory against the assemblies of the test process.
 * Most tests go through Run, which drives RegistrationGenerator alone, and then compare error ids
 * or pick lines out of a generated file with Lines. The test of fault positions builds its own
 * compilation, as it needs named files and further generators.
 */
using System.Text.RegularExpressions;
using Islewright.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Islewright.Tests.Devtools;

public sealed class RegistrationGeneratorTests
{
    private const string Usings = "using InstallerGenerator; using InstallerGenerator.Attributes; "
        + "using Islewright.Engine.Entities; using Game.Ai.BehaviourTree.Impls; using Islewright.Units.Trees; "
        + "using Islewright.Settlements.Bot.Works; using Ecs; using Ecs.Access; using Islewright.Tools.Catalog; "
        + "using Islewright.Tools.Usage;\n";

    /// <summary>
    /// 56 characters with the closing space, which is why a class name after it and "public sealed
    /// class " stands at column 56 + 20 + 1 = 77.
    /// </summary>
    private const string Low1 = "[Install(ExecutionType.Game, ExecutionPriority.Low, 1)] ";
    /// <summary>
    /// Goes straight after a class name and closes the class, so nothing can be added to its body.
    /// </summary>
    private const string System = " : IExecuteSystem { public void Execute() { } }";
    private const string TwoFields = " : IComponent { public int A, B; }";
    /// <summary>
    /// Left open after the arrow: the row adds the tool, a semicolon and the closing brace.
    /// </summary>
    private const string Strategy = " : IUseToolStrategy { public EToolType Type => ";
    /// <summary>
    /// Also left open, at the value of Name, so that a row can supply either a literal or an
    /// expression the generator cannot read as a constant.
    /// </summary>
    private const string Leaf =
        " : AConditionTask { protected override bool Condition(GameEntity entity) => true; public override string Name => ";

    /// <summary>
    /// A system needs Install or Ignore (ISLE101), unless it is abstract or generic. Install is
    /// refused on a class that is no system, is abstract or has a priority given as a bare number
    /// (ISLE102), and two systems may not share a slot (ISLE103). Leaf names must be constant and
    /// unique (ISLE104, ISLE105), a work action needs a nested Factory (ISLE106), and a strategy
    /// must give a named tool (ISLE107).
    /// </summary>
    [Theory]
    [InlineData("", Low1 + "public sealed class Drip" + System)]
    [InlineData("", "[Ignore] public sealed class Drip" + System)]
    [InlineData("", "public abstract class Drip" + System)]
    [InlineData("", "public sealed class Drip<T>" + System)]
    [InlineData("ISLE101", "public sealed class Drip" + System)]
    [InlineData("ISLE101 ISLE101", "public sealed class Drip" + System, "public class Drop" + System)]
    [InlineData("ISLE102", Low1 + "public sealed class Drip;")]
    [InlineData("ISLE102", Low1 + "public abstract class Drip" + System)]
    [InlineData("ISLE102", "[Install(ExecutionType.Game, (ExecutionPriority)5, 1)] public sealed class Drip" + System)]
    [InlineData("ISLE103 ISLE103", Low1 + "public sealed class Drip" + System, Low1 + "public sealed class Drop" + System)]
    [InlineData("", "public sealed class Yes" + Leaf + "\"yes\"; }")]
    [InlineData("ISLE104", "public sealed class Yes" + Leaf + "string.Concat(\"y\", \"es\"); }")]
    [InlineData(
        "ISLE105 ISLE105", "public sealed class Yes" + Leaf + "\"yes\"; }", "public sealed class Aye" + Leaf + "\"yes\"; }")]
    [InlineData("", "public sealed class Build : IWorkAction { public sealed class Factory; }")]
    [InlineData("ISLE106", "public sealed class Build : IWorkAction;")]
    [InlineData("", "public sealed class Paints" + Strategy + "EToolType.Sand; }")]
    [InlineData("ISLE107", "public sealed class Paints" + Strategy + "(EToolType)5; }")]
    public void A_class_that_would_be_missed_or_bound_wrongly_stops_the_build(string errors, params string[] classes)
    {
        // Compile errors in the fragments do not show up here, since the run result holds just
        // what the generator itself reported. Lesser severities are dropped.
        var reported = Run(classes).Diagnostics.Where(each => each.Severity == DiagnosticSeverity.Error).Select(each => each.Id);

        // Ids are split at spaces and compared with repeats, so a clash has to be reported once
        // for each class; an empty string expects none.
        Assert.Equal(errors.Split(' ', StringSplitOptions.RemoveEmptyEntries), reported);
    }

    [Theory]
    [InlineData("Pair.cs(3,21) ISLE001", "[Game, ChangeEvent]\npublic sealed class PairComponent" + TwoFields)]
    [InlineData("Pair.cs(3,21) ISLE010", "[Game, Saved]\npublic sealed class PairComponent" + TwoFields)]
    [InlineData("Drip.cs(3,21) ISLE101", "\npublic sealed class Drip" + System)]
    [InlineData("Drip.cs(4,21) ISLE102", "\n" + Low1 + "\npublic sealed class Drip;")]
    [InlineData(
        "Drip.cs(4,21) ISLE103, Drop.cs(2,77) ISLE103",
        "\n" + Low1 + "\npublic sealed class Drip" + System, Low1 + "public sealed class Drop" + System)]
    [InlineData("Yes.cs(3,21) ISLE104", "\npublic sealed class Yes" + Leaf + "string.Concat(\"y\", \"es\"); }")]
    [InlineData(
        "Aye.cs(2,21) ISLE105, Yes.cs(3,21) ISLE105",
        "\npublic sealed class Yes" + Leaf + "\"yes\"; }", "public sealed class Aye" + Leaf + "\"yes\"; }")]
    [InlineData("Build.cs(2,21) ISLE106", "public sealed class Build : IWorkAction;")]
    [InlineData("Paints.cs(2,21) ISLE107", "public sealed class Paints" + Strategy + "(EToolType)5; }")]
    public void Each_fault_is_reported_at_the_class_at_fault_and_a_clash_at_both_classes(
        string places, params string[] classes)
    {
        // Each file is named after its class without a Component ending: the lazy group stops
        // early, so PairComponent gives Pair.cs.
        var trees = classes.Select(source => CSharpSyntaxTree.ParseText(
            Usings + source, path: Regex.Match(source, @"class (\w+?)(Component)?\b").Groups[1].Value + ".cs"));
        var compilation = CSharpCompilation.Create(
            "Faults", trees, References, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

        // ISLE001 and ISLE010 concern components, so the two other generators run here as well.
        // Severity is not filtered: anything extra that one of the three reports fails the row.
        var reported = CSharpGeneratorDriver
            .Create(new RegistrationGenerator(), new EntityModelGenerator(), new SaveBridgeGenerator())
            .RunGenerators(compilation).GetRunResult().Diagnostics
            .Select(each => (each.Id, Span: each.Location.GetLineSpan()))
            .Select(each => $"{each.Span.Path}({each.Span.StartLinePosition.Line + 1},"
                + $"{each.Span.StartLinePosition.Character + 1}) {each.Id}")
            .Order(StringComparer.Ordinal);

        Assert.Equal(places.Split(", "), reported);
    }

    [Fact]
    public void Frame_runs_group_by_group_and_by_order_within_a_group_whatever_the_order_of_the_files()
    {
        // The sources are out of order on purpose. First must lead in spite of its 900, because
        // the group counts before the number; within Low, 10 comes before 20. Never carries both
        // attributes, and Ignore wins.
        var generated = Run(
            "[Install(ExecutionType.Game, ExecutionPriority.Low, 20), DebugSystem] public sealed class Late" + System,
            "[Install(ExecutionType.Game, ExecutionPriority.Urgent, 900)] public sealed class First" + System,
            "[Install(ExecutionType.Game, ExecutionPriority.Low, 10)] public sealed class Early" + System,
            "[Install(ExecutionType.Game, ExecutionPriority.Low, 30), Ignore] public sealed class Never" + System);

        // The guard is picked out along with the bindings, which shows that it stands directly
        // before Late and covers no other system.
        Assert.Equal(
            """
            container.BindInterfacesAndSelf<global::First>();
            container.BindInterfacesAndSelf<global::Early>();
            if (isDebug)
            container.BindInterfacesAndSelf<global::Late>();
            """,
            Lines(generated, "EcsGameSystems.g.cs", "BindInterfacesAndSelf<", "if ("));
        // The list of installed systems must agree with the bindings in order, and marks the debug
        // system with a flag instead of a guard.
        Assert.Equal(
            """
            new(ExecutionPriority.Urgent, 900, typeof(global::First)),
            new(ExecutionPriority.Low, 10, typeof(global::Early)),
            new(ExecutionPriority.Low, 20, typeof(global::Late), DebugOnly: true),
            """,
            Lines(generated, "InstalledSystems.g.cs", "typeof("));
    }

    [Fact]
    public void Leaves_and_actions_are_named_and_bound_from_their_own_classes()
    {
        // A constant is the leaf's name in capitals with underscores, unless TaskConstant gives
        // another: "task type idle" alone would make TASK_TYPE_IDLE.
        var generated = Run(
            "public sealed class Grazes" + Leaf + "\"eat ground tile\"; }",
            "[TaskConstant(\"TASK_TYPE_IS_IDLE\")] public sealed class Idles" + Leaf + "\"task type idle\"; }",
            "[Ignore] public sealed class Fishes" + Leaf + "\"collect fish\"; }",
            "public sealed class Roams : Islewright.Units.Actions.IAction;",
            "[Ignore] public sealed class Wraps : Islewright.Units.Actions.IAction;");

        // Fishes is ignored and still gets its constant, so Ignore stops the binding and not the
        // name. The constants come out sorted, not in source order.
        Assert.Equal(
            """
            public const string COLLECT_FISH = "collect fish";
            public const string EAT_GROUND_TILE = "eat ground tile";
            public const string TASK_TYPE_IS_IDLE = "task type idle";
            """,
            Lines(generated, "TaskNames.g.cs", "const"));
        // Leaves are bound through BindTask and actions by their interfaces; the ignored leaf and
        // action are both absent.
        Assert.Equal(
            """
            global::Game.Ai.Tasks.BindTaskExtensions.BindTask<global::Grazes>(container);
            global::Game.Ai.Tasks.BindTaskExtensions.BindTask<global::Idles>(container);
            container.BindInterfaces<global::Roams>();
            """,
            Lines(generated, "AiBindings.g.cs", "<global::"));
    }

    [Fact]
    public void Each_tool_strategy_is_bound_and_listed_with_the_tool_that_its_own_class_names()
    {
        // Lowers implements the interface through its abstract base, which must itself stay out of
        // the result. Spare is ignored and so is neither listed nor bound.
        var generated = Run(
            "public sealed class Paints" + Strategy + "EToolType.Sand; }",
            "public abstract class Digs : IUseToolStrategy { public abstract EToolType Type { get; } }",
            "public sealed class Lowers : Digs { public override EToolType Type => EToolType.Down; }",
            "[Ignore] public sealed class Spare" + Strategy + "EToolType.Rock; }");

        // Lowers comes before Paints although it is declared later, so the output does not follow
        // the source order.
        Assert.Equal(
            """
            (global::Islewright.Tools.Catalog.EToolType.Down, "Lowers"),
            (global::Islewright.Tools.Catalog.EToolType.Sand, "Paints"),
            container.BindInterfaces<global::Lowers>();
            container.BindInterfaces<global::Paints>();
            """,
            Lines(generated, "ToolBindings.g.cs", "EToolType.", "BindInterfaces<"));
    }

    /// <summary>
    /// The runtime's own list of loadable assemblies, which lets the usings and base types in the
    /// fragments resolve. It is built anew each time it is read.
    /// </summary>
    private static IEnumerable<MetadataReference> References =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Select(path => MetadataReference.CreateFromFile(path));

    /// <summary>
    /// Each class becomes a tree of its own without a path, so tests that look at places cannot use
    /// this.
    /// </summary>
    private static GeneratorDriverRunResult Run(params string[] classes)
    {
        var compilation = CSharpCompilation.Create(
            "Registration", classes.Select(source => CSharpSyntaxTree.ParseText(Usings + source)), References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // RunGenerators returns a new driver rather than changing the one it is called on, so the
        // result has to be taken from what it returns.
        return CSharpGeneratorDriver.Create(new RegistrationGenerator()).RunGenerators(compilation).GetRunResult();
    }

    /// <summary>The lines of a generated file that hold any of the parts, without their indentation.</summary>
    private static string Lines(GeneratorDriverRunResult generated, string file, params string[] parts) => string.Join(
        '\n',
        generated.GeneratedTrees.Single(tree => tree.FilePath.EndsWith(file)).ToString().Split('\n')
            .Where(line => parts.Any(line.Contains)).Select(line => line.Trim()));
}
