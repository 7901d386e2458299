namespace Islewright.Engine.Storage;

/// <summary>Authored content is missing or wrong. It names the file, the field and the reason.</summary>
public sealed class ContentException(string file, string field, string reason, Exception? inner = null)
    : Exception($"content/{file}: {field}: {reason}", inner);
