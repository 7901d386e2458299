/*
 * Gives the name of a type as C# source writes it, and the namespaces that name needs. Both
 * methods look up the keyword table by full name and walk generic arguments recursively.
 */
namespace Proxifier;

/// <summary>Writes types as source code names them.</summary>
public static class UniversalTypeConverter
{
    public static IReadOnlyDictionary<string, string> UniversalTypes { get; } = new Dictionary<string, string>
    {
        ["System.SByte"] = "sbyte",
        ["System.Byte"] = "byte",
        ["System.Int16"] = "short",
        ["System.UInt16"] = "ushort",
        ["System.Int32"] = "int",
        ["System.UInt32"] = "uint",
        ["System.Int64"] = "long",
        ["System.UInt64"] = "ulong",
        ["System.Single"] = "float",
        ["System.Double"] = "double",
        ["System.Boolean"] = "bool",
        ["System.Char"] = "char",
        ["System.String"] = "string",
        ["System.Object"] = "object",
        ["System.Void"] = "void",
    };

    /// <summary>
    /// Reflection calls a list of int List`1; the part before the backtick and the converted
    /// arguments give List&lt;int&gt;. FullName is null for a type parameter, which then falls back
    /// to its plain name.
    /// </summary>
    public static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
        : UniversalTypes.GetValueOrDefault(type.FullName ?? "", type.Name);

    /// <summary>What a file must import to use the name that <see cref="NameOf"/> gives.</summary>
    public static IEnumerable<string?> NamespacesOf(Type type)
    {
        if (UniversalTypes.ContainsKey(type.FullName ?? ""))
            return [];

        // A list of int yields System.Collections.Generic, then System. Namespaces may repeat.
        var ofArguments = type.GenericTypeArguments.SelectMany(argument => NamespacesOf(argument).Prepend(argument.Namespace));
        return ofArguments.Prepend(type.Namespace);
    }
}
