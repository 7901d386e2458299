using System.Text.Json;
using System.Text.Json.Serialization;

namespace Islewright.Engine.Storage;

/// <summary>Reads one kind of value from content, which the game never writes.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
