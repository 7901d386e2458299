using System.Text.Json;
using System.Text.Json.Serialization;

namespace Islewright.Engine.Storage;

/// <summary>Reads a value that content writes as one text. The parser refuses a text with a <see cref="FormatException"/>.</summary>
public class TextConverter<T>(Func<string, T> parse) : JsonConverter<T>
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

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}

/// <summary>Reads a value that content writes as a fixed count of numbers, such as [3, 4].</summary>
public class NumbersConverter<TNumber, T>(int count, Func<TNumber[], T> make) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<TNumber[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? make(numbers)
            : throw new JsonException($"{count} numbers are expected.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}

/// <summary>Reads a curve from its points, such as [[0, 1], [10, 0.5]].</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Vector2[]>(ref reader, options) is [_, ..] points && points.SequenceEqual(points.OrderBy(point => point.X))
            ? new Curve(points)
            : throw new JsonException("At least one point is expected, in the order of rising x.");

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
