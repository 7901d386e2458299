namespace Islewright.Units.Brains;

/// <summary>
/// Orders works by weight, the heaviest first, leaving equal weights exactly as the general heap sort with
/// <see cref="WorkComparer"/> leaves them, since that order decides ties. Thousands of brains sort every frame, and reaching
/// the works through a list's interface and a comparer cost more than comparing their weights.
/// </summary>
public static class WorkOrder
{
    public static void Sort(Span<Work> works)
    {
        for (var i = works.Length / 2 - 1; i >= 0; i--)
            SiftDown(works, i, works.Length);

        for (var end = works.Length - 1; end > 0; end--)
        {
            (works[0], works[end]) = (works[end], works[0]);
            SiftDown(works, 0, end);
        }
    }

    // The lightest rises, so that each one taken off the top goes to the back.
    private static void SiftDown(Span<Work> works, int parent, int heapSize)
    {
        while (true)
        {
            var pick = parent;
            for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < heapSize; child++)
            {
                if (works[child].Weight.CompareTo(works[pick].Weight) < 0)
                    pick = child;
            }

            if (pick == parent)
                return;

            (works[parent], works[pick]) = (works[pick], works[parent]);
            parent = pick;
        }
    }
}
