/*
 * Draws from a list whose entries carry running sums of weights, so the list must keep the order
 * in which they were summed.
 */
namespace Core.Utils.Random;

public static class WeightedRandomExtension
{
    public static int GetWeightedRandomIndex<T>(this IRandomProvider randomProvider, IReadOnlyList<T> values)
        where T : ICacheWeighted
    {
        var roll = randomProvider.Range(values[^1].MaxWeight);
        for (var i = 0; i < values.Count; i++)
        {
            // With sums 2, 5 and 6, rolls 2 to 4 give index 1.
            if (values[i].MaxWeight > roll)
                return i;
        }

        return values.Count - 1;
    }

    public static T GetWeightedRandom<T>(this IRandomProvider randomProvider, IReadOnlyList<T> values) where T : ICacheWeighted =>
        values[randomProvider.GetWeightedRandomIndex(values)];
}
