/*
 * Lists an interface's methods, its own first; reflection on an interface leaves out inherited
 * ones.
 */
using System.Reflection;

namespace Proxifier;

public static class ProxifierUtils
{
    public static List<MethodInfo> GetMethodsIncludingDerivedTypes(Type type) =>
        [.. type.GetInterfaces().Prepend(type).SelectMany(declaring => declaring.GetMethods()).Distinct()];
}
