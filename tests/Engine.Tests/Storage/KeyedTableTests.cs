/*
 * Checks a table that finds records by an enum key, through a small subclass that opens the
 * constructors and the indexer to the tests. Keys come as a list beside the records, are read from
 * each record, or are left out.
 */
using Islewright.Engine.Storage;

namespace Islewright.Engine.Tests.Storage;

public sealed class KeyedTableTests
{
    /// <summary>
    /// The gaps matter: the tests look up values below, between and above those that have a record.
    /// </summary>
    private enum Kind : ushort
    {
        Low = 3,
        Middle = 400,
        High = 401,
    }

    [Fact]
    public void Record_is_found_by_its_key_and_a_key_without_one_fails()
    {
        // Records and keys pair up by position, so they need not follow the order of the enum.
        var table = new Table(["high", "low"], [Kind.High, Kind.Low]);

        Assert.Equal(("low", "high"), (table[Kind.Low], table[Kind.High]));
        Assert.Throws<KeyNotFoundException>(() => table[Kind.Middle]);
        Assert.Throws<KeyNotFoundException>(() => table[(Kind)2]);
        Assert.Throws<KeyNotFoundException>(() => table[(Kind)60000]);
    }

    [Fact]
    public void Records_that_carry_their_keys_may_repeat_one_and_the_first_holds()
    {
        var table = new Table(["middle first", "low", "middle again"], record => record == "low" ? Kind.Low : Kind.Middle);

        Assert.Equal(("middle first", "low"), (table[Kind.Middle], table[Kind.Low]));
        Assert.Throws<KeyNotFoundException>(() => table[Kind.High]);
    }

    /// <summary>
    /// With no keys given, each of the three enum values needs a record, and there are only two.
    /// </summary>
    [Fact]
    public void Fewer_records_than_keys_are_refused() =>
        Assert.Throws<ArgumentException>(() => new Table(["low", "middle"]));

    private sealed class Table : KeyedTable<Kind, string>
    {
        public Table(string[] records, Kind[]? keys = null)
            : base(records, keys)
        {
        }

        public Table(string[] records, Func<string, Kind> keyOf)
            : base(records, keyOf)
        {
        }

        public new string this[Kind key] => base[key];
    }
}
