using System.Reflection;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Injection;

/// <summary>
/// Builds objects from their constructor parameters. Besides a bound contract, a parameter may ask for a list or an
/// array (every binding, those of the parent scopes first), for a <see cref="Lazy{T}"/> or for the container itself.
/// </summary>
public sealed class Container
{
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private Queue<Action>? _untilInstalled;

    // Made once, since every copy of a template hands it to each of its behaviours.
    private readonly Action<object> _inject;

    public Container(Container? parent = null)
    {
        Parent = parent;
        _inject = behaviour => Inject(behaviour);
        foreach (var binding in parent?._bindings.Where(binding => binding.IsCopiedIntoSubScopes) ?? [])
            Add(binding.CopyFor(this));
    }

    public Container? Parent { get; }

    public Binding Bind<T>() => Bind(typeof(T), typeof(T));

    public Binding Bind<TContract, TConcrete>() where TConcrete : TContract => Bind(typeof(TConcrete), typeof(TContract));

    public Binding BindInterfaces<T>() => BindInterfaces(typeof(T));

    public Binding BindInterfaces(Type concrete) => Bind(concrete, concrete.GetInterfaces());

    public Binding BindInterfacesAndSelf<T>() => BindInterfacesAndSelf(typeof(T));

    public Binding BindInterfacesAndSelf(Type concrete) => Bind(concrete, [.. concrete.GetInterfaces(), concrete]);

    public Binding Bind(Type concrete, params Type[] contracts) => Add(new Binding(this, concrete, contracts));

    /// <summary>Forgets this scope's bindings of the contract; their other contracts stay.</summary>
    public void Unbind<T>() => _byContract.Remove(typeof(T));

    public bool HasBinding<T>() => Find(typeof(T), null) is not null;

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type contract) => Resolve(contract, null);

    public List<T> ResolveAll<T>() => Resolve<List<T>>();

    /// <summary>This scope's own objects of the contract, each once, by order and then in binding order.</summary>
    public List<T> ResolveLocal<T>() where T : class =>
    [
        .. Own(typeof(T), null)
            .OrderBy(binding => binding.Order)
            .Select(binding => (T)binding.Get())
            .Distinct<T>(ReferenceEqualityComparer.Instance),
    ];

    /// <summary>Makes an object that need not be bound. Each argument goes to the first parameter that can take it.</summary>
    public T Create<T>(params object?[] arguments) where T : notnull => Inject((T)Construct(typeof(T), arguments));

    /// <summary>Fills the members marked <see cref="InjectAttribute"/>: fields, then properties, then methods.</summary>
    public T Inject<T>(T target) where T : notnull
    {
        var type = target.GetType();
        var recipe = TypeRecipe.Of(type);
        foreach (var field in recipe.Fields)
            field.SetValue(target, Resolve(field.FieldType, type));
        foreach (var (method, parameters) in recipe.Methods)
            method.Invoke(target, Unwrapped, null, Arguments(parameters, type, null), null);
        return target;
    }

    /// <summary>Copies a template. While installers run, the copy is injected and created only after the last of them.</summary>
    public T Instantiate<T>(Template<T> template, SceneObject? parent = null) where T : class
    {
        var (root, result) = template.Build(parent?.Stage.Scenes ?? Resolve<SceneTree>(), parent);
        if (_untilInstalled is null)
            root.Wake(_inject);
        else
            WakeWhenInstalled(root, _untilInstalled);
        return result;
    }

    // Apart, since a closure over the root would be made for every copy, also for those woken at once.
    private void WakeWhenInstalled(SceneObject root, Queue<Action> waiting) => waiting.Enqueue(() => root.Wake(_inject));

    /// <summary>Runs the installers in order, then the injections that waited, then makes what is bound at once.</summary>
    public void Install(params IEnumerable<Installer> installers)
    {
        var waiting = _untilInstalled = new Queue<Action>();
        foreach (var installer in installers)
            installer.InstallInto(this);

        _untilInstalled = null;
        while (waiting.TryDequeue(out var work))
            work();
        foreach (var binding in _bindings.Where(binding => binding.IsMadeAtOnce).ToArray())
            binding.Get();
    }

    internal void WhenInstalled(Action work)
    {
        if (_untilInstalled is null)
            work();
        else
            _untilInstalled.Enqueue(work);
    }

    internal object Construct(Type type, object?[] given)
    {
        var recipe = TypeRecipe.Of(type);
        var constructor = recipe.Constructor ?? throw new InjectionException($"{type.Name} cannot be constructed");
        return constructor.Invoke(Unwrapped, null, Arguments(recipe.Parameters, type, given.Length == 0 ? null : [.. given]), null);
    }

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();

        return type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
            : null;
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        foreach (var contract in binding.Contracts)
        {
            if (!_byContract.TryGetValue(contract, out var bindings))
                _byContract[contract] = bindings = [];
            bindings.Add(binding);
        }

        return binding;
    }

    /// <param name="given">Null when nothing is given, as for nearly every view that a crowd makes.</param>
    private object?[] Arguments(ParameterInfo[] parameters, Type consumer, List<object?>? given)
    {
        if (parameters.Length == 0 && given is null)
            return [];

        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            if (given is not null && given.FindIndex(type.IsInstanceOfType) is var index and >= 0)
            {
                arguments[i] = given[index];
                given.RemoveAt(index);
            }
            else
            {
                arguments[i] = parameters[i].HasDefaultValue
                    ? TryResolve(type, consumer) ?? parameters[i].DefaultValue
                    : Resolve(type, consumer);
            }
        }

        return given is not { Count: > 0 }
            ? arguments
            : throw new InjectionException($"{consumer.Name} has no parameter for the argument {given[0] ?? "null"}");
    }

    private object Resolve(Type contract, Type? consumer) =>
        TryResolve(contract, consumer)
        ?? throw new InjectionException($"Nothing is bound to {contract}{(consumer is null ? "" : $" for {consumer.Name}")}");

    private object? TryResolve(Type contract, Type? consumer)
    {
        if (contract == typeof(Container))
            return this;

        if (Find(contract, consumer) is { } binding)
            return binding.Get();

        if (contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(Lazy<>))
        {
            return typeof(Container).GetMethod(nameof(Postpone), BindingFlags.Instance | BindingFlags.NonPublic)!
                .MakeGenericMethod(contract.GenericTypeArguments).Invoke(this, [consumer]);
        }

        return ElementOf(contract) is { } element ? Collect(element, contract.IsArray, consumer) : null;
    }

    private Lazy<T> Postpone<T>(Type? consumer) => new(() => (T)Resolve(typeof(T), consumer), LazyThreadSafetyMode.None);

    private object Collect(Type element, bool asArray, Type? consumer)
    {
        var instances = Visible(element, consumer).Select(binding => binding.Get()).ToArray();
        var array = Array.CreateInstance(element, instances.Length);
        instances.CopyTo(array, 0);
        return asArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [array])!;
    }

    /// <summary>The one binding of the nearest scope that has any.</summary>
    private Binding? Find(Type contract, Type? consumer)
    {
        // Asked for every injected member of every view, most of them bound in an outer scope only.
        if (!_byContract.TryGetValue(contract, out var own))
            return Parent?.Find(contract, consumer);

        if (own is [{ Consumer: null } only])
            return only;

        var candidates = Own(contract, consumer).ToList();
        if (candidates.Exists(binding => binding.Consumer is not null))
            candidates.RemoveAll(binding => binding.Consumer is null);

        return candidates switch
        {
            [] => Parent?.Find(contract, consumer),
            [var single] => single,
            _ => throw new InjectionException(
                $"{contract} is bound more than once: {string.Join(", ", candidates.Select(binding => binding.Concrete.Name))}"),
        };
    }

    private IEnumerable<Binding> Own(Type contract, Type? consumer) =>
        _byContract.GetValueOrDefault(contract)?.Where(binding => binding.Consumer?.IsAssignableFrom(consumer) ?? true) ?? [];

    private IEnumerable<Binding> Visible(Type contract, Type? consumer)
    {
        // This scope has its own copy of a binding that is copied into sub-scopes.
        var inherited = Parent?.Visible(contract, consumer).Where(binding => !binding.IsCopiedIntoSubScopes) ?? [];
        return inherited.Concat(Own(contract, consumer));
    }
}
