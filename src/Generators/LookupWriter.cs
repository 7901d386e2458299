/*
 * Writes the two static classes through which generated code refers to components: the lookup,
 * with index constants, names and types, and the matcher, with one ready matcher per component.
 * Both walk the context's ordered component list, and the matchers are built from the lookup's
 * constants.
 */
namespace Islewright.Generators;

internal static class LookupWriter
{
    /// <summary>
    /// The constants and both arrays must follow the same order, since a constant is the position
    /// of its component in each array. Three components get 0, 1 and 2, and TotalComponents is 3.
    /// </summary>
    public static string Lookup(ContextModel context) => $$"""
        public static class {{context.Lookup}}
        {
        {{context.Components.Select((c, index) => $"    public const int {c.Name} = {index};").Lines(line => line)}}

            public const int TotalComponents = {{context.Components.Count}};

            public static readonly string[] componentNames =
            [
        {{context.Components.Lines(c => $"        \"{c.Name}\",")}}
            ];

            public static readonly Type[] componentTypes =
            [
        {{context.Components.Lines(c => $"        typeof({c.Type}),")}}
            ];
        }
        """;

    public static string Matcher(ContextModel context)
    {
        var matcher = $"Matcher<{context.Entity}>";
        // Everything has to stay above the properties: static initialisers run in textual order,
        // and each property calls AllOf, which uses it.
        return $$"""
            public static class {{context.Matcher}}
            {
                private static readonly {{matcher}} Everything = new({{context.Lookup}}.componentNames);

            {{context.Components.Lines(Property)}}

                public static {{matcher}} AllOf(params int[] indices) => Everything.AllOf(indices);
                public static {{matcher}} AllOf(params {{matcher}}[] matchers) => Everything.AllOf(matchers);
                public static {{matcher}} AnyOf(params int[] indices) => Everything.AnyOf(indices);
                public static {{matcher}} AnyOf(params {{matcher}}[] matchers) => Everything.AnyOf(matchers);
            }
            """;

        // The initialiser builds each matcher once, so later reads return the same instance.
        string Property(ComponentModel c) =>
            $"    public static {matcher} {c.Name} {{ get; }} = AllOf({context.Lookup}.{c.Name});";
    }
}
