/*
 * Helps the generator's templates with strings: changing the case of a first letter, which needs a
 * non-empty name, and joining items by a newline or a blank line.
 */
namespace Islewright.Generators;

internal static class Text
{
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Lines<T>(this IEnumerable<T> items, Func<T, string> write) => string.Join("\n", items.Select(write));

    public static string Blocks<T>(this IEnumerable<T> items, Func<T, string> write) => string.Join("\n\n", items.Select(write));
}
