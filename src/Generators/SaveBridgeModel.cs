namespace Islewright.Generators;

/// <summary>The members of <c>ESaveRule</c>, matched by name, since the generator cannot reference the game.</summary>
internal enum SaveRule { Optional, Always, Required, Flag, Text }

/// <summary>One saved component, with what its bridge needs to know of it.</summary>
internal sealed record SaveBridgeModel(
    string Namespace,
    string Component,
    string Name,
    string Entity,
    string? Field,
    string StoredType,
    bool StoredByReference,
    SaveRule Rule,
    bool Nested,
    bool ConvertsOnLoad,
    bool ConvertsOnSave,
    int FieldCount,
    Spot Spot)
{
    /// <summary>A flag has no field to save, and any other component one, or the bridge would not know which.</summary>
    public bool IsSound => FieldCount == (Rule == SaveRule.Flag ? 0 : 1);

    public string Property => $"I{Name}Property";
    public string Bridge => $"{Name}PropertyAccess";
    public string Accessor => Name.LowerFirst();

    public string PropertyType => Rule switch
    {
        SaveRule.Flag => "bool",
        SaveRule.Text => "string?",
        // Null is the reset value of an optional value and of every list.
        _ when Rule == SaveRule.Optional || StoredByReference => StoredType + "?",
        _ => StoredType,
    };

    public string ResetValue => Rule switch
    {
        SaveRule.Flag => "false",
        SaveRule.Text => "\"\"",
        SaveRule.Optional => "null",
        _ => "default",
    };

    public string Loaded(string value) => ConvertsOnLoad ? $"{Component}.FromSaved({value})" : value;

    public string Saved => ConvertsOnSave ? $"{Component}.ToSaved(obj.{Accessor}.{Field})" : $"obj.{Accessor}.{Field}";
}
