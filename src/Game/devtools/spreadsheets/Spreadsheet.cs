using System.Collections;

namespace SpreadsheetUtil;

public sealed record SpreadsheetSettings
{
    /// <summary>The environment variable that holds the endpoint's password, which is never kept in the repository.</summary>
    public const string PasswordVariable = "ISLEWRIGHT_SPREADSHEET_PASSWORD";

    public string Url { get; init; } = "";
    public string Spreadsheet { get; init; } = "";

    /// <summary>In seconds of real time.</summary>
    public float Timeout { get; init; } = 20f;

    // Not public, which keeps it out of the record's text form and out of settings files.
    internal string Password => Environment.GetEnvironmentVariable(PasswordVariable) ?? "";
}

/// <summary>Fetches tables that are authored in an online spreadsheet.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    /// <summary>A routine that ends by handing the response's text to the callback.</summary>
    public IEnumerator GetTable(string name, Action<string> callback) =>
        connection.Create(new Dictionary<string, string> { ["action"] = "GetTableMapped", ["type"] = name }, callback);
}
