/*
 * Fixes the behaviour of the keyed collections and of the in-place heap sorts that callers could
 * come to rely on without noticing: positions, return values, failure without partial changes, and
 * the order of equal items. Each test builds its own collection and checks it after every change
 * that matters.
 */
using Core.Utils;
using Core.Utils.Collections;
using Core.Utils.Quicker.Extensions;

namespace Islewright.Tests.Foundation;

public sealed class KeyedCollectionTests
{
    [Fact]
    public void Ordered_dictionary_keeps_places_on_replacement_and_closes_up_on_removal()
    {
        var table = new Core.Utils.Collections.OrderedDictionary<string, string> { { "a", "1" }, { "b", "2" }, { "c", "3" } };
        var keysBefore = table.Keys;

        table["b"] = "two";
        // Assigning to an existing key replaces the value in its place; a new key, such as "d"
        // below, goes to the end.
        Assert.Equal(["1", "two", "3"], table.Values);

        table.Remove("b");
        table["d"] = "4";
        Assert.Equal(["a", "c", "d"], table.Select(pair => pair.Key));
        // Removing "b" moves "c" from index 2 to 1. The int indexer goes by place, the string one
        // by key, and a missing key gives null instead of throwing.
        Assert.Equal("3", table[1]);
        Assert.Null(table["b"]);
        // Keys is a snapshot: the list taken earlier shows neither the removal nor the addition.
        Assert.Equal(["a", "b", "c"], keysBefore);
    }

    [Fact]
    public void Double_key_dictionary_adds_and_removes_under_both_keys_or_neither()
    {
        var table = new DoubleKeyDictionary<int, string, Entry>(entry => entry.Id, entry => entry.Name);
        var first = new Entry(1, "one");
        table.Add(first);

        // Id 2 is free but the name is taken, so the add must fail without leaving the entry
        // behind under 2.
        Assert.Throws<ArgumentException>(() => table.Add(new Entry(2, "one")));
        Assert.False(table.Contains(2));

        Assert.True(table.RemoveAndDispose("one"));
        Assert.False(table.RemoveAndDispose(1));
        Assert.Equal(1, first.Disposals);
    }

    [Fact]
    public void Enum_counter_answers_with_the_count_before_the_change()
    {
        var counter = new EnumCounter<DayOfWeek>();
        Assert.Equal(0, counter.Increment(DayOfWeek.Saturday));
        Assert.Equal(1, counter.Decrement(DayOfWeek.Saturday));
        Assert.Equal(0, counter.Get(DayOfWeek.Saturday));
    }

    [Fact]
    public void Heap_sort_orders_lists_of_every_length_in_both_directions()
    {
        // The fixed seed repeats the same lists on each run. Values run from 0 to 9, so lists
        // longer than ten must hold duplicates.
        var random = new Random(1);
        for (var length = 0; length < 20; length++)
        {
            var values = Enumerable.Range(0, length).Select(_ => random.Next(10)).ToList();
            var ascending = values.Order().ToList();

            values.MaxHeapSort();
            Assert.Equal(Enumerable.Reverse(ascending), values);
            // The input is now in descending order, so this sort starts from the exact reverse of
            // its result.
            values.MinHeapSort();
            Assert.Equal(ascending, values);
        }
    }

    [Fact]
    public void Heap_sort_breaks_ties_its_own_way()
    {
        char[] equals = [.. "abcd"];
        // The comparer calls all items equal, and still "abcd" becomes "bcda": the sort is not
        // stable. A stable replacement would leave "abcd" and so change the order of ties.
        equals.MinHeapSort(Comparer<char>.Create((_, _) => 0));
        Assert.Equal("bcda", new string(equals));
    }

    private sealed record Entry(int Id, string Name) : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }
}
