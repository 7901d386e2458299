/*
 * Writes the entity class of a context, with typed accessors that pass each component's lookup
 * index to the Entity base class. Accessors picks the shape: a flag gets one bool property, a
 * component with fields gets read, add, replace and remove members, and a listener component gets
 * subscription methods as well. SharedInterface writes the interface for a component that lies in
 * several contexts, whose entity classes then implement it through those same accessors.
 */
namespace Islewright.Generators;

internal static class EntityWriter
{
    public static string Entity(ContextModel context)
    {
        // Each name brings its own leading comma, so the list can follow the base class directly
        // and may be empty.
        var interfaces = string.Concat(context.Components.Where(c => c.IsShared).Select(c => ", " + c.SharedInterface));
        return $$"""
            public sealed partial class {{context.Entity}} : Entity{{interfaces}}
            {
            {{context.Components.Blocks(c => Accessors(c, $"{context.Lookup}.{c.Name}"))}}
            }
            """;
    }

    /// <summary>
    /// These signatures must stay in step with Flag and Data, or the generated entity classes no
    /// longer implement the interface.
    /// </summary>
    public static string SharedInterface(ComponentModel c) => c.IsFlag
        ? $$"""
            public interface {{c.SharedInterface}}
            {
                bool is{{c.Name}} { get; set; }
            }
            """
        : $$"""
            public interface {{c.SharedInterface}}
            {
                {{c.Type}} {{c.Property}} { get; }
                bool has{{c.Name}} { get; }
                void Add{{c.Name}}({{c.Parameters}});
                void Replace{{c.Name}}({{c.Parameters}});
                void Remove{{c.Name}}();
            }
            """;

    /// <summary>
    /// A listener component has one field, its list, so it is never taken for a flag and reaches
    /// the last case.
    /// </summary>
    private static string Accessors(ComponentModel c, string index) => c switch
    {
        { IsFlag: true } => Flag(c, index),
        { Listener: null } => Data(c, index),
        _ => Data(c, index) + "\n\n" + Subscription(c, index),
    };

    /// <summary>
    /// One static instance serves all entities of the class, which works because a flag has no
    /// fields that could differ between them.
    /// </summary>
    private static string Flag(ComponentModel c, string index) => $$"""
            private static readonly {{c.Type}} {{c.Property}}Component = new();

            public bool is{{c.Name}}
            {
                get => HasComponent({{index}});
                set => SetFlag({{index}}, {{c.Property}}Component, value);
            }
        """;

    /// <summary>
    /// Add and Replace both go through Make, which rents a component and assigns each field in the
    /// model, so a value left in it from before is overwritten.
    /// </summary>
    private static string Data(ComponentModel c, string index) => $$"""
            public {{c.Type}} {{c.Property}} => Get<{{c.Type}}>({{index}});
            public bool has{{c.Name}} => HasComponent({{index}});
            public void Add{{c.Name}}({{c.Parameters}}) => AddComponent({{index}}, Make{{c.Name}}({{c.Arguments}}));
            public void Replace{{c.Name}}({{c.Parameters}}) => ReplaceComponent({{index}}, Make{{c.Name}}({{c.Arguments}}));
            public void Remove{{c.Name}}() => RemoveComponent({{index}});

            private {{c.Type}} Make{{c.Name}}({{c.Parameters}})
            {
                var component = Rent<{{c.Type}}>({{index}});
        {{c.Fields.Lines(field => $"        component.{field.Name} = new{field.Name.UpperFirst()};")}}
                return component;
            }
        """;

    /// <summary>
    /// These overload the members from Data by parameter type: AddPositionListener takes either a
    /// whole list or, here, one listener. Removing a listener asks by default for the component to
    /// go once its list is empty.
    /// </summary>
    private static string Subscription(ComponentModel c, string index) => $$"""
            public void Add{{c.Name}}({{c.Listener}} value) => Subscribe<{{c.Type}}, {{c.Listener}}>({{index}}, value);
            public void Remove{{c.Name}}({{c.Listener}} value, bool removeComponentWhenEmpty = true) =>
                Unsubscribe<{{c.Type}}, {{c.Listener}}>({{index}}, value, removeComponentWhenEmpty);
        """;
}
