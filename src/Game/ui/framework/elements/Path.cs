namespace Islewright.Ui.Framework.Elements;

/// <summary>A window's name and an element's, written with a dot between them.</summary>
public readonly record struct Path
{
    public Path(string text) =>
        (Window, Element) = text.Split('.', StringSplitOptions.RemoveEmptyEntries) is [var window, var element]
            ? (window, element)
            : throw new FormatException($"[Path] Path to element not correct: {text}");

    public string Window { get; }

    public string Element { get; }
}
