namespace Islewright.Generators;

internal static class RegistrationWriter
{
    public static readonly string[] Groups = ["Urgent", "High", "Normal", "Low", "None"];

    /// <summary>The frame: every system in the order in which each phase runs it, group by group.</summary>
    public static string Systems(IReadOnlyList<Registrant> systems) => $$"""
        using InstallerGenerator;
        using Islewright.Engine.Injection;

        namespace Ecs.Generated.Installer;

        /// <summary>Every system of the game, in the order in which each phase runs them. Rules depend on that order.</summary>
        /// <remarks>Written from the install marker of each system; a system moves by changing its marker.</remarks>
        public static class EcsGameSystems
        {
            public static readonly IReadOnlyList<InstalledSystem> All =
            [
        {{systems.Lines(Entry)}}
            ];

            public static void Install(Container container, bool isDebug)
            {
        {{Groups.Lines(group => $"        {group}(container, isDebug);")}}
            }

        {{Groups.Blocks(Group)}}

            private static void Bind(Container container, bool isDebug, ExecutionPriority group)
            {
                foreach (var system in All)
                {
                    if (system.Group == group && (isDebug || !system.DebugOnly))
                        container.BindInterfacesAndSelf(system.Type);
                }
            }
        }
        """;

    private static string Entry(Registrant system) =>
        $"        new(ExecutionPriority.{Groups[system.Placement!.Group]}, {system.Placement.Order}, "
        + $"typeof({system.Type}){(system.IsDebugOnly ? ", DebugOnly: true" : "")}),";

    private static string Group(string group) =>
        $"    private static void {group}(Container container, bool isDebug) =>\n"
        + $"        Bind(container, isDebug, ExecutionPriority.{group});";
}
