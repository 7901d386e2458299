namespace Islewright.Ui.Framework.Elements;

public sealed record ElementData(IUiElement Element)
{
    public string Name { get; } = Element.Name;
}

/// <summary>The elements of a window, whose names must be unique within it.</summary>
public sealed class WindowData(string name, IEnumerable<IUiElement> elements)
{
    private readonly Dictionary<string, ElementData> _elements =
        elements.Select(element => new ElementData(element)).ToDictionary(data => data.Name);

    public string Name { get; } = name;

    public IUiElement? GetElement(string elementName) => _elements.GetValueOrDefault(elementName)?.Element;
}
