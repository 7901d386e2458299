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
    internal static string Password => Environment.GetEnvironmentVariable(PasswordVariable) ?? "";
}
