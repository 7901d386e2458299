namespace InjectionUtil.Extensions;

public static class DefaultValueWithFactoryBindExtension
{
    /// <summary>Rebinds the contract to what the factory makes, falling back on the object that was bound before.</summary>
    public static void RebindValue<TContract>(this Container container, IFactory<TContract?> factory) where TContract : class
    {
        var defaultValue = container.Resolve<TContract>();
        container.Unbind<TContract>();
        container.Bind<TContract>().FromMethod(_ => GetTContract(factory, defaultValue));
    }

    private static TContract GetTContract<TContract>(IFactory<TContract?> factory, TContract defaultValue)
        where TContract : class =>
        factory.Create() ?? defaultValue;
}
