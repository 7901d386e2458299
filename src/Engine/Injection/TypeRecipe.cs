/*
 * Works out by reflection, once per type, which constructor makes a class and which marked members
 * are injected afterwards. Of is the way in: it returns the cached recipe or builds one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Islewright.Engine.Injection;

/// <summary>How a class is made and injected. Reflection is asked only once: start-up makes thousands of views.</summary>
internal sealed class TypeRecipe
{
    /// <summary>
    /// DeclaredOnly keeps an inherited member from turning up again at each level, and the walk
    /// over the bases reaches their private members.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeRecipe> Cache = new();

    private TypeRecipe(Type type)
    {
        // Null for an abstract type or one without public constructors; Parameters is then empty.
        Constructor = type.IsAbstract ? null : type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        Parameters = Constructor?.GetParameters() ?? [];

        // Bases come first, so within each kind a base's members precede those of the derived
        // class.
        var marked = BasesFirst(type)
            .SelectMany(level => level.GetMembers(Declared))
            .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
            .ToArray();
        Fields = [.. marked.OfType<FieldInfo>()];
        Methods =
        [
            .. marked.OfType<PropertyInfo>().Select(SetterOf).Concat(marked.OfType<MethodInfo>())
                .Select(method => (method, method.GetParameters())),
        ];
    }

    /// <summary>The public constructor with the most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] Parameters { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>Property setters, then methods.</summary>
    public (MethodInfo Method, ParameterInfo[] Parameters)[] Methods { get; }

    public static TypeRecipe Of(Type type) => Cache.GetOrAdd(type, static key => new TypeRecipe(key));

    private static IEnumerable<Type> BasesFirst(Type? type) => type is null ? [] : BasesFirst(type.BaseType).Append(type);

    /// <summary>
    /// Throwing here leaves nothing cached, so the next request for the type fails again.
    /// </summary>
    private static MethodInfo SetterOf(PropertyInfo property) =>
        property.SetMethod ?? throw new InjectionException($"{property.DeclaringType!.Name}.{property.Name} has no setter");
}
