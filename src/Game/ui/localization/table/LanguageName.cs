/*
 * Ties each language to a name and a short code in one fixed table, which the lookups scan from
 * the top, answering null when no row matches. The code serves two ways: LanguageDetector turns
 * the system culture into a language with it, and LocalizationData builds the name of a language's
 * text file from it.
 */
namespace Localization.Models;

public sealed record LanguageName(Language Id, string Name, string Code)
{
    /// <summary>
    /// A language needs a row here before it can be offered, since LocalizationData throws for one
    /// without a code. Changing a code also changes the file that is read: "de" stands for
    /// locales/de.json.
    /// </summary>
    public static readonly LanguageName[] All =
    [
        new(Language.Belarusian, "Belarusian", "be"),
        new(Language.Bulgarian, "Bulgarian", "bg"),
        new(Language.Catalan, "Catalan", "ca"),
        new(Language.Czech, "Czech", "cs"),
        new(Language.Danish, "Danish", "da"),
        new(Language.Dutch, "Dutch", "nl"),
        new(Language.English, "English", "en"),
        new(Language.Estonian, "Estonian", "et"),
        new(Language.Finnish, "Finnish", "fi"),
        new(Language.French, "French", "fr"),
        new(Language.German, "German", "de"),
        new(Language.Greek, "Greek", "el"),
        new(Language.Italian, "Italian", "it"),
        new(Language.Japanese, "Japanese", "ja"),
        new(Language.Korean, "Korean", "ko"),
        new(Language.Latvian, "Latvian", "lv"),
        new(Language.Norwegian, "Norwegian", "nb"),
        new(Language.Polish, "Polish", "pl"),
        new(Language.Portuguese, "Portuguese", "pt"),
        new(Language.Russian, "Russian", "ru"),
        new(Language.SerboCroatian, "Serbian", "sr"),
        new(Language.Slovak, "Slovak", "sk"),
        new(Language.Slovenian, "Slovenian", "sl"),
        new(Language.Spanish, "Spanish", "es"),
        new(Language.Swedish, "Swedish", "sv"),
        new(Language.Thai, "Thai", "th"),
        new(Language.Turkish, "Turkish", "tr"),
        new(Language.Ukrainian, "Ukrainian", "uk"),
        new(Language.Vietnamese, "Vietnamese", "vi"),
    ];

    public static LanguageName? FindById(Language id) => Array.Find(All, row => row.Id == id);

    /// <summary>
    /// The match is exact and minds case: "de" finds German, but "DE" and "de-DE" find nothing.
    /// </summary>
    public static LanguageName? FindByCode(string code) => Array.Find(All, row => row.Code == code);

    public static LanguageName? FindByName(string name) => Array.Find(All, row => row.Name == name);
}
