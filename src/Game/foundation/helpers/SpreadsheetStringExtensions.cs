namespace SpreadsheetUtil.Utils;

public static class StringExtensions
{
    /// <summary>Reads a table cell as an enumeration value. A blank cell, or a single mark such as "-", is the default.</summary>
    public static T ToEnum<T>(this string? text) where T : struct, Enum =>
        text is { Length: >= 2 } ? Enum.Parse<T>(text) : default;
}
