/*
 * Checks the list helpers that work directly on a list's storage, and that the counter and job
 * data stand up to parallel use.
 */
using Core.Native.Containers;
using Core.Native.Utils;
using Core.Utils.Job;

namespace Islewright.Tests.Foundation;

public sealed class BufferTests
{
    [Fact]
    public void List_is_filled_through_its_storage_and_resized_within_its_capacity()
    {
        var list = new List<int>(8) { 1, 2 };

        // The list has two elements, so index 2 lies beyond its count but within its capacity of
        // 8. ResizeList then makes the 3 visible.
        NativeUtils.ExtractArrayFromList(list)[2] = 3;
        NativeUtils.ResizeList(list, 3);

        Assert.Equal([1, 2, 3], list);
        Assert.Throws<ArgumentException>(() => NativeUtils.ResizeList(list, 9));
    }

    [Fact]
    public void Workers_lose_neither_counts_nor_results()
    {
        using var counter = new NativeCounter();
        NativeCounter.Concurrent shared = counter;
        var data = new JobData<int, int>([.. Enumerable.Range(0, 20_000)], []);

        Parallel.For(0, 20_000, i =>
        {
            shared.Increment();
            data.Put(data.Get(i));
        });

        Assert.Equal(20_000, counter.Count);
        // Workers finish in any order, so the results are sorted first.
        Assert.Equal(Enumerable.Range(0, 20_000), data.GetResult().Order());
    }
}
