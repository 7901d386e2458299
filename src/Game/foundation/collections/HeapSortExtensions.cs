namespace Core.Utils.Quicker.Extensions;

/// <summary>
/// An in-place heap sort. It is not stable, but the order in which it leaves equal elements decides ties between a brain's
/// works and between a settlement's plans, so the library's sort cannot stand in for it.
/// </summary>
public static class HeapSortExtensions
{
    /// <summary>Sorts the greatest element first.</summary>
    public static void MaxHeapSort<T>(this IList<T> list, IComparer<T>? comparer = null) =>
        Sort(list, comparer ?? Comparer<T>.Default, direction: -1);

    /// <summary>Sorts the least element first.</summary>
    public static void MinHeapSort<T>(this IList<T> list, IComparer<T>? comparer = null) =>
        Sort(list, comparer ?? Comparer<T>.Default, direction: 1);

    private static void Sort<T>(IList<T> list, IComparer<T> comparer, int direction)
    {
        for (var i = list.Count / 2 - 1; i >= 0; i--)
            SiftDown(i, list.Count);

        for (var end = list.Count - 1; end > 0; end--)
        {
            (list[0], list[end]) = (list[end], list[0]);
            SiftDown(0, end);
        }

        void SiftDown(int parent, int heapSize)
        {
            while (true)
            {
                var pick = parent;
                for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < heapSize; child++)
                {
                    if (Math.Sign(comparer.Compare(list[child], list[pick])) == direction)
                        pick = child;
                }

                if (pick == parent)
                    return;

                (list[parent], list[pick]) = (list[pick], list[parent]);
                parent = pick;
            }
        }
    }
}
