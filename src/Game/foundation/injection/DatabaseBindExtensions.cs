using Islewright.Devtools.Substitution;

namespace InjectionUtil.Extensions;

public static class DatabaseBindExtensions
{
    /// <summary>Binds a configuration table, or the substitute that a scenario registered for it.</summary>
    public static void BindDatabase<T>(this Container container, T instance) where T : class
    {
        container.BindFromSubstitute(instance);
        if (instance is IInitializable)
            container.Bind<IInitializable>().FromInstance(instance);
    }
}
