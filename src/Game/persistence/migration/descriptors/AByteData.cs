using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Migration.Descriptors;

/// <summary>The byte layout of one value or record, from which a migrator is put together.</summary>
public interface IByteData
{
    /// <summary>Copies one occurrence from the old bytes to the new.</summary>
    void Transfer(ByteWriter writer, ByteReader reader);

    void Skip(ByteReader reader);
}

/// <summary>Names the type whose layout a descriptor knows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ByteDataTypeAccessAttribute(Type type) : Attribute
{
    public readonly Type Type = type;
}

public abstract class AByteData<T> : IByteData where T : AByteData<T>, new()
{
    public static T Instance => field ??= new T();

    public abstract void Transfer(ByteWriter writer, ByteReader reader);

    public abstract void Skip(ByteReader reader);
}
