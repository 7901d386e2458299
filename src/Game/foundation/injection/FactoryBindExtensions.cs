/*
 * Binds a factory type to the factory interface it implements, with one overload for each number
 * of creation parameters from none to three.
 */
namespace InjectionUtil.Extensions;

public static class FactoryBindExtensions
{
    public static void BindFactoryInterface<TContract, TFactory>(this Container container)
        where TFactory : IFactory<TContract> =>
        container.Bind<IFactory<TContract>, TFactory>();

    /// <summary>
    /// The count of type arguments picks the overload: parameters come first, then the contract,
    /// then the factory, which the constraint checks against both at compile time.
    /// </summary>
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
