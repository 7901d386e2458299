namespace Utils;

/// <summary>Tells an editor to show the referenced asset in place. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DrawAssetAttribute : Attribute;

/// <summary>Tells an editor which member names each element of a list. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeyValueAttribute(string propertyName) : Attribute
{
    public string PropertyName => propertyName;
}
