using System.Text.Json;

namespace SpreadsheetUtil;

/// <summary>Turns the rows of a fetched table into records and back.</summary>
public static class JsonArraySerializer
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4 };

    public static string ToJson(Type objectType, object array, bool prettyPrint) =>
        JsonSerializer.Serialize(array, typeof(IEnumerable<>).MakeGenericType(objectType), prettyPrint ? Pretty : Compact);

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<T[]>(json, Compact) ?? [];
}

/// <summary>A response that holds its rows in a member called List.</summary>
public sealed record JsonItems<T>(List<T> List);
