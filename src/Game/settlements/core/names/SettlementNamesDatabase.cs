/*
 * Reads the list of settlement names from its JSON file and keeps it for SettlementNameFactory.
 * Load throws when the list is missing or empty, so the factory has at least one name to draw
 * from.
 */
using Islewright.Engine.Storage;

namespace Islewright.Settlements.Core.Names;

public interface ISettlementNamesDatabase
{
    string[] GetNames();
}

public sealed class SettlementNamesDatabase(string[] names) : ISettlementNamesDatabase
{
    private const string File = "config/settlement-names.json";

    public static SettlementNamesDatabase Load(ContentLibrary content) =>
        content.Read<NamesJson>(File).Names is { Length: > 0 } names
            ? new SettlementNamesDatabase(names)
            : throw new ContentException(File, "names", "there are none");

    public string[] GetNames() => names;

    private sealed record NamesJson(string[] Names);
}
