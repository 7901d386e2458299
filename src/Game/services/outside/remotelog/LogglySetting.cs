/*
 * Holds the remote log's address, its token and the switches that keep types of entry back. Load
 * reads them from JSON, and LogglyService asks IsLogTypeBlocked before it sends an entry.
 */
using Islewright.Engine.Storage;

namespace Islewright.Services.Outside.RemoteLog;

public interface ILogglySetting
{
    bool InEditor { get; }

    /// <summary>The endpoint, with {0} where the token goes.</summary>
    string Url { get; }

    string Token { get; }

    bool IsLogTypeBlocked(LogType type);
}

public sealed record LogglySetting : ILogglySetting
{
    public bool InEditor { get; init; }
    public string Url { get; init; } = "";
    public string Token { get; init; } = "";
    /// <summary>
    /// The three switches are false unless the JSON sets them, so plain logs, errors and exceptions
    /// are sent by default.
    /// </summary>
    public bool BlockLog { get; init; }
    public bool BlockErrors { get; init; }
    public bool BlockException { get; init; }

    public static LogglySetting Load(ContentLibrary content) => content.Read<LogglySetting>("config/remote-log.json");

    /// <summary>
    /// Warnings are blocked whatever the settings say, and a type without an arm of its own passes.
    /// </summary>
    public bool IsLogTypeBlocked(LogType type) => type switch
    {
        LogType.Error => BlockErrors,
        LogType.Warning => true,
        LogType.Log => BlockLog,
        LogType.Exception => BlockException,
        _ => false,
    };

    // The generated text form would show the token.
    public override string ToString() => nameof(LogglySetting);
}
