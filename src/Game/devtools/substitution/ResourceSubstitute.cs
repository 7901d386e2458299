/*
 * Keeps two static tables, one of replacement types and one of replacement instances, both keyed
 * by the contract they stand in for. A scenario fills them before the game builds its containers;
 * the binding extensions then look a contract up and fall back to the regular type or instance.
 * Entries last until they are removed or cleared, beyond the end of a scenario, so each one has to
 * tidy up after itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Islewright.Devtools.Substitution;

/// <summary>
/// What a scenario wants bound in place of the regular settings and services. It is empty in every ordinary run, and
/// counts only for scopes that are built while it is filled.
/// </summary>
public static class ResourceSubstitute
{
    private static readonly Dictionary<Type, Type> SubstituteType = [];
    private static readonly Dictionary<Type, object> SubstituteData = [];

    /// <summary>
    /// Throws if the contract already has a substitute type; ReplaceSubstitute overwrites it
    /// instead.
    /// </summary>
    public static void AddSubstitute<TContract, TConcrete>() where TConcrete : TContract =>
        SubstituteType.Add(typeof(TContract), typeof(TConcrete));

    /// <summary>
    /// The key is the static type of the argument unless the contract is named: AddSubstitute(new
    /// Foo()) files it under Foo, not under an interface of Foo.
    /// </summary>
    public static void AddSubstitute<TContract>(TContract instance) where TContract : class =>
        SubstituteData.Add(typeof(TContract), instance);

    public static void ReplaceSubstitute<TContract, TConcrete>() where TConcrete : TContract =>
        SubstituteType[typeof(TContract)] = typeof(TConcrete);

    public static void ReplaceSubstitute<TContract>(TContract instance) where TContract : class =>
        SubstituteData[typeof(TContract)] = instance;

    /// <summary>
    /// The single | runs both removals; with || an instance would stay behind whenever a type had
    /// been removed.
    /// </summary>
    public static bool RemoveSubstitute<TContract>() =>
        SubstituteType.Remove(typeof(TContract)) | SubstituteData.Remove(typeof(TContract));

    public static void Clear()
    {
        SubstituteType.Clear();
        SubstituteData.Clear();
    }

    public static bool GetSubstituteData<TContract>([NotNullWhen(true)] out TContract? substitute) where TContract : class
    {
        substitute = (TContract?)SubstituteData.GetValueOrDefault(typeof(TContract));
        return substitute is not null;
    }

    public static bool GetSubstituteType<TContract>([NotNullWhen(true)] out Type? substitute) =>
        SubstituteType.TryGetValue(typeof(TContract), out substitute);

    public static Binding BindFromSubstitute<TContract>(this Container container, TContract instance) where TContract : class =>
        container.Bind<TContract>().FromSubstitute(instance);

    /// <summary>
    /// Looks only at the instances. Of the binders here, a substitute type is honoured by
    /// BindSubstituteInterfacesTo alone.
    /// </summary>
    public static Binding BindFromSubstitute<TContract, TType>(this Container container)
        where TContract : class where TType : TContract =>
        GetSubstituteData<TContract>(out var substitute)
            ? container.Bind<TContract>().FromInstance(substitute)
            : container.Bind<TContract, TType>();

    public static Binding BindSubstituteInterfacesTo<TContract, TConcrete>(this Container container)
        where TContract : class where TConcrete : TContract
    {
        // A substitute type wins over a substitute instance when the contract has both.
        if (GetSubstituteType<TContract>(out var type))
            return container.BindInterfaces(type);

        // Binds the interfaces of the substitute's own class, which may differ from those of
        // TConcrete.
        return GetSubstituteData<TContract>(out var substitute)
            ? container.BindInterfaces(substitute.GetType()).FromInstance(substitute)
            : container.BindInterfaces<TConcrete>();
    }

    public static Binding FromSubstitute<TContract>(this Binding binder, TContract instance) where TContract : class =>
        binder.FromInstance(GetSubstituteData<TContract>(out var substitute) ? substitute : instance);

    public static void BindFromSubstitutions(this Container container, params object[] instances)
    {
        foreach (var instance in instances)
        {
            // The lookup goes by the runtime class, so a substitute filed under an interface or a
            // base class is not found here.
            var type = instance.GetType();
            container.Bind(type, type).FromInstance(SubstituteData.GetValueOrDefault(type, instance));
        }
    }
}
