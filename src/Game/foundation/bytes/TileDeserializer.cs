using SpreadsheetUtil.Utils;

namespace Islewright.Foundation.Bytes;

/// <summary>Reads tile types by name, where "All" stands for every type.</summary>
public static class TileDeserializer
{
    public static ETileType[] Deserialize(string? data) =>
        data == "All" ? Enum.GetValues<ETileType>() : [data.ToEnum<ETileType>()];

    public static ETileType[] Deserialize(IEnumerable<string> datas) => [.. datas.SelectMany(Deserialize).Distinct()];
}
