/*
 * Finds the marked interfaces in the loaded assemblies, describes each by reflection and has
 * ProxifierGeneratorTemplate turn the description into source text. The result is a list of paths
 * and texts; only the folder is made here, and ProxifierSerializer writes the files.
 */
using System.Reflection;
using Proxifier.Vo;

namespace Proxifier;

/// <summary>Writes for each <see cref="ProxyAttribute"/> interface a class that reports every call and passes it on.</summary>
public static class ProxifierGenerator
{
    public static List<ProxyFiles> GenerateProxy(string directory)
    {
        Directory.CreateDirectory(directory);
        return
        [
            .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
               where CanHoldMarks(assembly)
               from type in assembly.GetTypes()
               where type.IsDefined(typeof(ProxyAttribute), inherit: false)
               let info = GetProxiedInfo(type)
               select new ProxyFiles(Path.Combine(directory, $"{info.Name}Proxy.cs"), ProxifierGeneratorTemplate.Fill(info)),
        ];
    }

    public static ProxiedInterfaceInfo GetProxiedInfo(Type type)
    {
        var methods = ProxifierUtils.GetMethodsIncludingDerivedTypes(type);
        var mentioned = methods.SelectMany(method => method.GetParameters().Prepend(method.ReturnParameter));
        // The first letter is cut off unseen, so IStore gives Store and the file StoreProxy.cs.
        return new ProxiedInterfaceInfo(
            type.Name[1..],
            [.. methods.Select(Describe)],
            [type.Namespace, .. mentioned.SelectMany(parameter => UniversalTypeConverter.NamespacesOf(parameter.ParameterType))]);
    }

    /// <summary>
    /// An assembly can use the attribute only if it declares or references it, so the others are
    /// spared the costly GetTypes call.
    /// </summary>
    private static bool CanHoldMarks(Assembly assembly)
    {
        var home = typeof(ProxyAttribute).Assembly;
        return assembly == home || assembly.GetReferencedAssemblies().Any(name => name.Name == home.GetName().Name);
    }

    /// <summary>
    /// Accessors have special names: get_Max_Size becomes Max_Size, because the split stops after
    /// the first underscore.
    /// </summary>
    private static ProxiedMethodInfo Describe(MethodInfo method) => new(
        method.IsSpecialName ? method.Name.Split('_', 2)[1] : method.Name,
        method.IsSpecialName,
        Describe(method.ReturnParameter),
        [.. method.GetParameters().Select(Describe)]);

    private static ProxiedParameterInfo Describe(ParameterInfo parameter) =>
        new(parameter.Name ?? "", UniversalTypeConverter.NameOf(parameter.ParameterType));
}
