/*
 * Extends the container with bindings for configuration tables, for factories behind their
 * interface, and for a contract whose value a factory may replace. Each method only registers; the
 * factory of a rebound value is asked when the container runs the bound method.
 */
using Islewright.Devtools.Substitution;

namespace InjectionUtil.Extensions;

public static class DatabaseBindExtensions
{
    /// <summary>Binds a configuration table, or the substitute that a scenario registered for it.</summary>
    public static void BindDatabase<T>(this Container container, T instance) where T : class
    {
        container.BindFromSubstitute(instance);
        // The runtime type of the instance decides, so T itself need not declare IInitializable.
        if (instance is IInitializable)
            container.Bind<IInitializable>().FromInstance(instance);
    }
}

public static class FactoryBindExtensions
{
    /// <summary>
    /// The container argument reveals none of the type arguments, so callers must spell out all of
    /// them.
    /// </summary>
    public static void BindFactoryInterface<TContract, TFactory>(this Container container)
        where TFactory : IFactory<TContract> =>
        container.Bind<IFactory<TContract>, TFactory>();

    public static void BindFactoryInterface<TParam, TContract, TFactory>(this Container container)
        where TFactory : IFactory<TParam, TContract> =>
        container.Bind<IFactory<TParam, TContract>, TFactory>();

    public static void BindFactoryInterface<TParam1, TParam2, TContract, TFactory>(this Container container)
        where TFactory : IFactory<TParam1, TParam2, TContract> =>
        container.Bind<IFactory<TParam1, TParam2, TContract>, TFactory>();

    public static void BindFactoryInterface<TParam1, TParam2, TParam3, TContract, TFactory>(this Container container)
        where TFactory : IFactory<TParam1, TParam2, TParam3, TContract> =>
        container.Bind<IFactory<TParam1, TParam2, TParam3, TContract>, TFactory>();
}

public static class DefaultValueWithFactoryBindExtension
{
    /// <summary>Rebinds the contract to what the factory makes, falling back on the object that was bound before.</summary>
    public static void RebindValue<TContract>(this Container container, IFactory<TContract?> factory) where TContract : class
    {
        // Must be resolved before the unbinding, which would leave nothing to fall back on.
        var defaultValue = container.Resolve<TContract>();
        container.Unbind<TContract>();
        container.Bind<TContract>().FromMethod(_ => GetTContract(factory, defaultValue));
    }

    /// <summary>
    /// A null from the factory means that it has no value of its own, and the earlier object is
    /// used.
    /// </summary>
    private static TContract GetTContract<TContract>(IFactory<TContract?> factory, TContract defaultValue) where TContract : class =>
        factory.Create() ?? defaultValue;
}
