namespace Core.Proxifier;

public static class ProxyBindExtensions
{
    /// <summary>Gives every consumer of the interface the proxy, and the proxy alone the implementation.</summary>
    public static void BindProxy<TInterface, TClass, TProxy>(this Container container)
        where TClass : TInterface where TProxy : TInterface
    {
        container.BindInterfaces<TClass>().OnlyFor<TProxy>();
        container.Bind<TInterface, TProxy>();
    }
}
