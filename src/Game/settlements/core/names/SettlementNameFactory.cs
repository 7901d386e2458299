/*
 * Creates a settlement name by drawing a random entry from the names database; nothing is removed,
 * so names can repeat.
 */
namespace Islewright.Settlements.Core.Names;

public interface ISettlementNameFactory : IFactory<string>;

public sealed class SettlementNameFactory(ISettlementNamesDatabase database, IRandomProvider random) : ISettlementNameFactory
{
    public string Create()
    {
        var names = database.GetNames();
        return names[random.Range(0, names.Length)];
    }
}
