/*
 * Writes the source of a context class and of the Contexts class that holds the contexts. A
 * component marked unique adds members to its context that work on the single entity holding it.
 * Unique writes the group and the entity lookup, then UniqueFlag or UniqueData adds accessors
 * built on that lookup.
 */
namespace Islewright.Generators;

internal static class ContextWriter
{
    public static string Context(ContextModel context) => $$"""
        public sealed partial class {{context.Name}}Context() : Context<{{context.Entity}}>(
            "{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes, static () => new())
        {
        {{context.Components.Where(c => c.IsUnique).Blocks(c => Unique(context, c))}}
        }
        """;

    /// <summary>
    /// The property names must match those that EventWriter writes after "contexts.", which are
    /// formed from the context's name in the same way.
    /// </summary>
    public static string Registry(IReadOnlyList<ContextModel> contexts) => $$"""
        public partial class Contexts
        {
        {{contexts.Lines(context => $"    public {context.Name}Context {context.Name.LowerFirst()} {{ get; }} = new();")}}

            public virtual IContext[] allContexts =>
                [{{string.Join(", ", contexts.Select(context => context.Name.LowerFirst()))}}];
        }
        """;

    /// <summary>
    /// The group is fetched at first use and kept in a field. The entity property may be null, and
    /// the accessors below it use that to tell whether the component exists.
    /// </summary>
    private static string Unique(ContextModel context, ComponentModel c) => $$"""
            private Group<{{context.Entity}}>? _{{c.Property}}Group;

            public {{context.Entity}}? {{c.Property}}Entity =>
                (_{{c.Property}}Group ??= GetGroup({{context.Matcher}}.{{c.Name}})).GetSingleEntity();

        {{(c.IsFlag ? UniqueFlag(c) : UniqueData(context, c))}}
        """;

    /// <summary>
    /// Setting true again makes no second entity, because the setter asks the getter first. Setting
    /// false destroys the whole entity, with whatever else it carries.
    /// </summary>
    private static string UniqueFlag(ComponentModel c) => $$"""
            public bool is{{c.Name}}
            {
                get => {{c.Property}}Entity is not null;
                set
                {
                    if (!value)
                        {{c.Property}}Entity?.Destroy();
                    else if (!is{{c.Name}})
                        CreateEntity().is{{c.Name}} = true;
                }
            }
        """;

    /// <summary>
    /// Reading the component throws when no entity has it. Set throws when one exists, whereas
    /// Replace reuses that entity or creates one. Remove destroys the entity rather than only
    /// taking the component off, and does nothing when there is none.
    /// </summary>
    private static string UniqueData(ContextModel context, ComponentModel c) => $$"""
            public {{c.Type}} {{c.Property}} =>
                ({{c.Property}}Entity
                    ?? throw new EntityException("{{context.Name}} has no entity with {{c.FullName}}!")).{{c.Property}};

            public bool has{{c.Name}} => {{c.Property}}Entity is not null;

            public {{context.Entity}} Set{{c.Name}}({{c.Parameters}})
            {
                if (has{{c.Name}})
                {
                    throw new EntityException(
                        "Could not set {{c.Name}}!\n" + this + " already has an entity with {{c.FullName}}!",
                        "You should check if the context already has a {{c.Property}}Entity before setting it " +
                        "or use context.Replace{{c.Name}}().");
                }

                var entity = CreateEntity();
                entity.Add{{c.Name}}({{c.Arguments}});
                return entity;
            }

            public void Replace{{c.Name}}({{c.Parameters}}) =>
                ({{c.Property}}Entity ?? CreateEntity()).Replace{{c.Name}}({{c.Arguments}});

            public void Remove{{c.Name}}() => {{c.Property}}Entity?.Destroy();
        """;
}
