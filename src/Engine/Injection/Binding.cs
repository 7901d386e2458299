using Islewright.Engine.Scenes;

namespace Islewright.Engine.Injection;

/// <summary>
/// How a container comes by the one object behind some contracts. Unless told otherwise it constructs a single
/// instance on first request.
/// </summary>
public sealed class Binding
{
    private Func<Container, object>? _make;
    private object[] _arguments = [];
    private Action<object>? _onCreated;
    private object? _instance;
    private bool _isTransient;
    private bool _isBeingMade;

    internal Binding(Container container, Type concrete, Type[] contracts)
    {
        Container = container;
        Concrete = concrete;
        Contracts = contracts;
    }

    internal Container Container { get; private set; }
    internal Type Concrete { get; }
    internal Type[] Contracts { get; }
    internal Type? Consumer { get; private set; }
    internal int Order { get; private set; }
    internal bool IsMadeAtOnce { get; private set; }
    internal bool IsCopiedIntoSubScopes { get; private set; }

    /// <summary>Hands out this object as it is; nothing is injected into it.</summary>
    public Binding FromInstance(object instance) => FromMethod(_ => instance);

    /// <summary>Hands out what the method makes; nothing is injected into it.</summary>
    public Binding FromMethod(Func<Container, object> make) => With(() => _make = make);

    public Binding FromTemplate<T>(Template<T> template, SceneObject? parent = null) where T : class =>
        FromMethod(container => container.Instantiate(template, parent));

    /// <summary>Constructor arguments, each given to the first parameter that can take it.</summary>
    public Binding WithArguments(params object[] arguments) => With(() => _arguments = arguments);

    /// <summary>A new object for every request.</summary>
    public Binding Transient() => With(() => _isTransient = true);

    /// <summary>Made when the scope is built, whether or not anybody asks.</summary>
    public Binding AtOnce() => With(() => IsMadeAtOnce = true);

    /// <summary>Its place among the initializables; lower comes first and the default is 0.</summary>
    public Binding WithOrder(int order) => With(() => Order = order);

    /// <summary>Seen only by that consumer, which prefers it to any unrestricted binding.</summary>
    public Binding OnlyFor<TConsumer>() => With(() => Consumer = typeof(TConsumer));

    /// <summary>Every scope below gets a binding of its own, whose object can depend on that scope.</summary>
    public Binding CopyIntoSubScopes() => With(() => IsCopiedIntoSubScopes = true);

    public Binding OnCreated<T>(Action<T> callback) => With(() => _onCreated = instance => callback((T)instance));

    internal Binding CopyFor(Container container)
    {
        var copy = (Binding)MemberwiseClone();
        copy.Container = container;
        copy._instance = null;
        return copy;
    }

    internal object Get()
    {
        if (_instance is not null)
            return _instance;

        var instance = Make();

        // Cached first, so that injected members may lead back to it.
        if (!_isTransient)
            _instance = instance;
        if (_make is null)
            Container.Inject(instance);

        _onCreated?.Invoke(instance);
        return instance;
    }

    private object Make()
    {
        if (_isBeingMade)
            throw new InjectionException($"{Concrete.Name} depends on itself");

        _isBeingMade = true;
        try
        {
            return _make is null ? Container.Construct(Concrete, _arguments) : _make(Container);
        }
        catch (InjectionException error)
        {
            throw new InjectionException($"{error.Message}, while making {Concrete.Name}", error.InnerException);
        }
        finally
        {
            _isBeingMade = false;
        }
    }

    private Binding With(Action change)
    {
        change();
        return this;
    }
}
