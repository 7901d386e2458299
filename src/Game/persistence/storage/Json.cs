using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Islewright.Persistence.Storage;

/// <summary>Compact JSON with camel-case member names and enumerations as numbers. Arrays may stand at the top level.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Lenient = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    private static readonly JsonSerializerOptions Complete = new(Lenient)
    {
        NumberHandling = default,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(RequireAllMembers),
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Lenient);

    public static T Deserialize<T>(string text) => Read<T>(text, Lenient);

    /// <summary>Refuses a text that lacks a member, which would otherwise pass for a stored zero.</summary>
    public static T DeserializeComplete<T>(string text) => Read<T>(text, Complete);

    private static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The text holds nothing.");

    private static void RequireAllMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = member.Set is not null;
    }
}
