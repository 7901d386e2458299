using System.Text.Json;

namespace Islewright.Engine.Storage;

/// <summary>Reads a value that content writes as one text. The parser refuses with a <see cref="FormatException"/>.</summary>
public class TextConverter<T>(Func<string, T> parse) : ContentConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return parse(reader.GetString() ?? throw new FormatException("A text is expected."));
        }
        catch (Exception error) when (error is FormatException or ContentException)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
