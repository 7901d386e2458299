using System.Collections;

namespace SpreadsheetUtil;

/// <summary>Fetches tables that are authored in an online spreadsheet.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    /// <summary>A routine that ends by handing the response's text to the callback.</summary>
    public IEnumerator GetTable(string name, Action<string> callback) =>
        connection.Create(new Dictionary<string, string> { ["action"] = "GetTableMapped", ["type"] = name }, callback);
}
