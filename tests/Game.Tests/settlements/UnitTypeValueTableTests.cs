/*
 * Checks that a table keyed by unit type lists its entries by type, not in the order they were
 * set, and that a stored zero still counts as present while a removed value does not.
 */
using Islewright.Settlements.Support.Caches;

namespace Islewright.Tests.Settlements;

public sealed class UnitTypeValueTableTests
{
    [Fact]
    public void Entries_are_the_present_values_in_type_order_and_a_missing_table_has_none()
    {
        var table = new UnitTypeValueTable<int>();
        table.Set(EObjectType.Wolf, 3);
        table.Set(EObjectType.Pig, 1);
        table.Set(EObjectType.Human, 0);
        table.Set(EObjectType.Sheep, 2);
        table.Remove(EObjectType.Sheep);

        Assert.Equal([new(EObjectType.Pig, 1), new(EObjectType.Wolf, 3), new(EObjectType.Human, 0)], table.Entries);
        Assert.Empty(new UnitTypeValueTable<int>.EntryList(null));
    }
}
