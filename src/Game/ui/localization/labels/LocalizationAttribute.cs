namespace Localization;

/// <summary>
/// Marks a label of a view. A static label shows the key's text; a dynamic one uses that text as the format of the
/// patterns that are written into it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizationAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    public bool Dynamic { get; init; }
}
