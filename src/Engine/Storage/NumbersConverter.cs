using System.Text.Json;

namespace Islewright.Engine.Storage;

/// <summary>Reads a value that content writes as a fixed count of numbers, such as [3, 4].</summary>
public class NumbersConverter<TNumber, T>(int count, Func<TNumber[], T> make) : ContentConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<TNumber[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? make(numbers)
            : throw new JsonException($"{count} numbers are expected.");
}
