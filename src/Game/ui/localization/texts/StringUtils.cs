namespace Localization;

/// <summary>A pattern is "#" and then parts between bars; each part is a key of the table or a literal text.</summary>
public static class StringUtils
{
    public const string ALPHABET = "ABCDEFGHIJKLMOPQRSTUVWXYZabcdefjiklmnopqrstuvwxyz1234567890";

    public static bool IsLocalizationPattern(this string? text) => text is ['#', ..];

    public static string ToLocalizationPattern(params string[] parts) => "#" + string.Join('|', parts);

    public static string[] ValuesFromLocalizationPattern(this string pattern) =>
        pattern[1..].Split('|', StringSplitOptions.RemoveEmptyEntries);

    public static string Random(int length, IRandomProvider random) =>
        string.Create(length, random, static (letters, random) =>
        {
            for (var i = 0; i < letters.Length; i++)
                letters[i] = ALPHABET[random.Range(ALPHABET.Length)];
        });
}
