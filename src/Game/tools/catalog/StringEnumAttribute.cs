namespace Islewright.Tools.Catalog;

/// <summary>Tells whoever edits content that a text holds the name of a member of <see cref="EnumType"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StringEnumAttribute(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}
