/*
 * Holds a set of tile types as an int mask, so that a membership test needs no search. The nested
 * converter turns a JSON list into that mask and back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Islewright.World.Terrain;

/// <summary>A set of tile types. Content writes it as a plain list of their names.</summary>
[JsonConverter(typeof(ListConverter))]
public sealed class TileLayers(params ETileType[] layers)
{
    public int Flags { get; } = TileMasks.Of(layers);

    public bool Contains(ETileType type) => type.IsIn(Flags);

    private sealed class ListConverter : JsonConverter<TileLayers>
    {
        public override TileLayers Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<ETileType[]>(ref reader, options)!);

        /// <summary>
        /// The mask keeps neither order nor repeats, so the list is written in the order of the
        /// enum's values.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TileLayers value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, Enum.GetValues<ETileType>().Where(value.Contains), options);
    }
}
