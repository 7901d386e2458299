namespace Islewright.Foundation.Bytes;

/// <summary>Marks a type whose layout is part of the save format.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ByteDataContextAttribute(string name) : Attribute
{
    public readonly string Name = name;
}

/// <summary>The place of a member within the saved layout of its record.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ByteDataIndexAttribute(int index) : Attribute
{
    public readonly int Index = index;
}
