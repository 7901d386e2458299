using Microsoft.CodeAnalysis.CSharp;

namespace Islewright.Generators;

internal static class RegistrationWriter
{
    public static readonly string[] Groups = ["Urgent", "High", "Normal", "Low", "None"];

    /// <summary>The frame: every system in the order in which each phase runs it, group by group.</summary>
    public static string Systems(IReadOnlyList<Registrant> systems) => $$"""
        using Islewright.Engine.Injection;

        namespace Ecs.Generated.Installer;

        /// <summary>Every system of the game, in the order in which each phase runs them. Rules depend on that order.</summary>
        /// <remarks>Written from the install marker of each system; a system moves by changing its marker.</remarks>
        public static class EcsGameSystems
        {
            public static void Install(Container container, bool isDebug)
            {
        {{Groups.Lines(group => $"        {group}(container, isDebug);")}}
            }

        {{Groups.Select((group, index) => (group, members: systems.Where(system => system.Placement!.Group == index)))
            .Blocks(each => Group(each.group, each.members))}}
        }
        """;

    /// <summary>The same frame as data, for the checks that the container holds it.</summary>
    public static string Installed(IReadOnlyList<Registrant> systems) => $$"""
        namespace InstallerGenerator;

        /// <summary>The frame of <c>EcsGameSystems</c> as data, in the same order.</summary>
        public static class InstalledSystems
        {
            public static readonly IReadOnlyList<InstalledSystem> All =
            [
        {{systems.Lines(Entry)}}
            ];
        }
        """;

    /// <summary>The names by which trees find their leaves, each taken from the leaf itself.</summary>
    public static string TaskNames(IReadOnlyList<Registrant> leaves) => $$"""
        namespace Islewright.Units.Trees;

        /// <summary>The names by which trees find their leaves.</summary>
        public static class TaskNames
        {
        {{leaves.Select(leaf => (Constant: ConstantOf(leaf), Name: SymbolDisplay.FormatLiteral(leaf.LeafName!, quote: true)))
            .OrderBy(leaf => leaf.Constant, StringComparer.Ordinal)
            .Lines(leaf => $"    public const string {leaf.Constant} = {leaf.Name};")}}
        }
        """;

    /// <summary>What the trees and the units' brains are made of, each bound because its class exists.</summary>
    public static string Bindings(IReadOnlyList<Registrant> all) => $$"""
        using Islewright.Engine.Injection;

        namespace Ecs.Generated.Installer;

        public static class AiBindings
        {
            /// <summary>Makes every leaf available to the trees, under its name.</summary>
            public static void BindLeaves(this Container container)
            {
        {{Bound(all, Roles.Leaf).OrderBy(leaf => leaf.LeafName, StringComparer.Ordinal)
            .Lines(leaf => $"        global::Game.Ai.Tasks.BindTaskExtensions.BindTask<{leaf.Type}>(container);")}}
            }

            public static void BindActions(this Container container)
            {
        {{Bound(all, Roles.Action).Lines(action => $"        container.BindInterfaces<{action.Type}>();")}}
            }

            /// <summary>Binds the factory of every work action, with which the work manager makes its works.</summary>
            public static void BindWorkFactories(this Container container)
            {
        {{Bound(all, Roles.Work).Where(work => work.HasFactory).Lines(work => $"        container.Bind<{work.Type}.Factory>();")}}
            }
        }
        """;

    /// <summary>
    /// The strategy of every tool, bound because its class exists, and as data the tool that each serves, so that the
    /// start can name a tool with none, or with two, before anything is made.
    /// </summary>
    public static string Tools(IReadOnlyList<Registrant> strategies) => $$"""
        using Islewright.Engine.Injection;

        namespace Ecs.Generated.Installer;

        public static class ToolBindings
        {
            public static readonly IReadOnlyList<(global::Islewright.Tools.Catalog.EToolType Tool, string Strategy)> Strategies =
            [
        {{strategies.Lines(strategy => $"        ({strategy.Tool}, \"{strategy.FullName}\"),")}}
            ];

            public static void BindToolStrategies(this Container container)
            {
        {{strategies.Lines(strategy => $"        container.BindInterfaces<{strategy.Type}>();")}}
            }
        }
        """;

    /// <summary>The identifier that lists a leaf's name, unless the leaf gives its own: the name in capitals.</summary>
    private static string ConstantOf(Registrant leaf)
    {
        if (leaf.LeafConstant is { } constant)
            return constant;

        var letters = leaf.LeafName!.Select(letter => char.IsLetterOrDigit(letter) ? char.ToUpperInvariant(letter) : '_');
        return new string([.. letters]);
    }

    public static IEnumerable<Registrant> Bound(IEnumerable<Registrant> all, Roles role) =>
        all.Where(each => each.IsBound(role)).OrderBy(each => each.FullName, StringComparer.Ordinal);

    private static string Entry(Registrant system) =>
        $"        new(ExecutionPriority.{Groups[system.Placement!.Group]}, {system.Placement.Order}, "
        + $"typeof({system.Type}){(system.IsDebugOnly ? ", DebugOnly: true" : "")}),";

    private static string Group(string group, IEnumerable<Registrant> members) => $$"""
            private static void {{group}}(Container container, bool isDebug)
            {
        {{members.Lines(Binding)}}
            }
        """;

    private static string Binding(Registrant system) =>
        (system.IsDebugOnly ? "        if (isDebug)\n    " : "") + $"        container.BindInterfacesAndSelf<{system.Type}>();";
}
