namespace Localization.Models;

/// <summary>One translation.</summary>
public sealed record Value(Language Language, string Text);

/// <summary>An entry of the localization table, with at most one text a language.</summary>
public sealed class Key(string name)
{
    public string Name { get; } = name;

    public Value[] Values { get; set; } = [];

    /// <summary>The empty text when there is no translation: no other language stands in.</summary>
    public string Get(Language language) => Values.SingleOrDefault(value => value.Language == language)?.Text ?? "";

    public bool Exists(Language language) => Values.Any(value => value.Language == language);

    public void Set(Language language, string text)
    {
        var index = Array.FindIndex(Values, value => value.Language == language);
        if (index >= 0)
            Values[index] = new Value(language, text);
        else
            Values = [.. Values, new Value(language, text)];
    }
}
