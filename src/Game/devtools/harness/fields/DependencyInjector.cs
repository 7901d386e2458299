using System.Reflection;
using Islewright.Engine.Scenes;

// Apart from the rest of the harness, so that its marker is not mistaken for the container's.
namespace Islewright.Devtools.Harness.Fields;

/// <summary>Marks a field for <see cref="DependencyInjector"/> to fill.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Fills the marked fields of test objects that no container builds, with one shared instance of each type.</summary>
public static class DependencyInjector
{
    private const BindingFlags FIELD_FLAGS =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly object Placeholder = new();
    private static readonly Dictionary<Type, object> Components = [];
    private static readonly Dictionary<Type, FieldInfo[]> CachedFields = [];

    public static void Inject(Behaviour target) => InjectObject(target);

    public static void InjectObject(object target)
    {
        foreach (var field in GetFields(target.GetType()))
            field.SetValue(target, Resolve(field.FieldType));
    }

    public static T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Makes the instance on the first request. Its own fields are not filled.</summary>
    public static object Resolve(Type type)
    {
        if (Components.TryGetValue(type, out var known))
            return known != Placeholder ? known : throw new InvalidOperationException($"Cyclic dependency detected in {type}");

        Components[type] = Placeholder;
        try
        {
            const BindingFlags construct = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
            return Components[type] = Activator.CreateInstance(type, construct, null, null, null)!;
        }
        catch
        {
            // Or the next request would report a cycle instead of the real cause.
            Components.Remove(type);
            throw;
        }
    }

    /// <summary>Also writes it into the fields of exactly that type in every known instance.</summary>
    public static void ReplaceComponent<T>(T newComponent) where T : notnull
    {
        Components[typeof(T)] = newComponent;
        foreach (var component in Components.Values)
        {
            foreach (var field in GetFields(component.GetType()).Where(field => field.FieldType == typeof(T)))
                field.SetValue(component, newComponent);
        }
    }

    public static void ClearCache()
    {
        foreach (var disposable in Components.Values.OfType<IDisposable>().Distinct())
            disposable.Dispose();
        Components.Clear();
        CachedFields.Clear();
    }

    private static FieldInfo[] GetFields(Type type) =>
        CachedFields.TryGetValue(type, out var fields) ? fields : CachedFields[type] = [.. GetInjectFields(type)];

    private static IEnumerable<FieldInfo> GetInjectFields(Type? type) => type is null
        ? []
        : type.GetFields(FIELD_FLAGS).Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Concat(GetInjectFields(type.BaseType));
}
