using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;

namespace Localization.Models;

/// <summary>Every text that the player reads, in every offered language.</summary>
public sealed class LocalizationData(Language[] languages)
{
    private const string File = "config/languages.json";

    public Language[] Languages { get; } = languages;

    public List<Key> Keys { get; } = [];

    /// <summary>Reads one file a language; all of them must hold the same keys.</summary>
    public static LocalizationData Load(ContentLibrary content)
    {
        var data = new LocalizationData(content.Read<Offer>(File).Languages);
        if (data.Languages.Length == 0)
            throw new ContentException(File, "languages", "no language is offered");

        foreach (var language in data.Languages)
        {
            foreach (var (name, text) in content.Read<Dictionary<string, string>>(LocaleFile(language)))
            {
                // Such a text would be taken for a pattern and composed again and again.
                if (StringUtils.IsLocalizationPattern(text))
                    throw new ContentException(LocaleFile(language), name, "a text must not begin with '#'");

                if (data.Find(name) is not { } key)
                    data.Add(key = new Key(name));
                key.Set(language, text);
            }
        }

        // The tool panel makes these names out of the tools themselves, so nothing else would ask for them before play.
        var toolTexts = Enum.GetNames<EToolType>().SelectMany(tool => new[] { $"tool.name.{tool}", $"tool.hint.{tool}" });
        ContentException.ThrowIfAny(data.Languages.SelectMany(language =>
            data.Keys.Where(key => key.Get(language).Length == 0).Select(key => key.Name)
                .Concat(toolTexts.Where(name => data.Find(name) is null)).Distinct()
                .Select(name => new ContentException(LocaleFile(language), name, data.Missing(name)))));
        return data;
    }

    // The key may as well be a stray in the file that holds it, so that file is named too.
    private string Missing(string name) =>
        Find(name) is { } key && Languages.Where(other => key.Get(other).Length != 0).Select(LocaleFile).FirstOrDefault() is { } holder
            ? $"the text is missing, though {holder} has one"
            : "the text is missing";

    public Key? Find(string name) => Keys.SingleOrDefault(key => key.Name == name);

    public void Add(Key key)
    {
        if (Find(key.Name) is not null)
            throw new ArgumentException($"[Localization] Key with name \"{key.Name}\" is exists");

        Keys.Add(key);
    }

    public void Add(string name) =>
        Keys.Add(new Key(name) { Values = [.. Languages.Select(language => new Value(language, ""))] });

    /// <summary>Logs the characters that a font has to cover.</summary>
    public void EditorPrintChars() => PrintChars(character => character.ToString());

    /// <inheritdoc cref="EditorPrintChars"/>
    public void EditorPrintCharsHex() => PrintChars(character => $"{(int)character:x4}");

    private void PrintChars(Func<char, string> spell)
    {
        var characters = Keys.SelectMany(key => key.Values).SelectMany(value => value.Text).Distinct();
        Log.Info($"[{nameof(LocalizationData)}] {string.Join(',', characters.Select(spell))}");
    }

    private static string LocaleFile(Language language) =>
        LanguageName.FindById(language) is { } name
            ? $"locales/{name.Code}.json"
            : throw new ContentException(File, "languages", $"{language} has no language code");

    private sealed class Offer
    {
        public required Language[] Languages { get; init; }
    }
}
