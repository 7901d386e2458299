using System.Diagnostics.CodeAnalysis;

namespace Core.Utils;

public static class ArrayExtensions
{
    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>The first match from <paramref name="index"/> on, wrapping around at the end.</summary>
    public static T? FindFromRandomIndex<T>(this IReadOnlyList<T> list, int index, Func<T, bool> filter)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var element = list[(index + i) % list.Count];
            if (filter(element))
                return element;
        }

        return default;
    }

    /// <summary>Visits from <paramref name="index"/> on, wrapping around, until <paramref name="nextFunc"/> says no.</summary>
    public static void ForEachFromRandomIndex<T>(this IReadOnlyList<T> list, int index, Func<T, bool> nextFunc)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!nextFunc(list[(index + i) % list.Count]))
                return;
        }
    }

    /// <summary>Removes in constant time by moving the last element into the gap.</summary>
    public static void RemoveAtWithSwap<T>(this IList<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes every match, without keeping the order of the rest, and tells how many there were.</summary>
    public static int RemoveWithSwap<T>(this IList<T> list, Func<T, bool> condition)
    {
        var countBefore = list.Count;
        for (var i = 0; i < list.Count;)
        {
            if (condition(list[i]))
                list.RemoveAtWithSwap(i);
            else
                i++;
        }

        return countBefore - list.Count;
    }

    public static bool RemoveWithSwapFirst<T>(this IList<T> list, Func<T, bool> condition)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!condition(list[i]))
                continue;

            list.RemoveAtWithSwap(i);
            return true;
        }

        return false;
    }

    /// <summary>Finds the second occurrence of the first key that occurs twice.</summary>
    public static bool HasDuplicates<T, TKey>(
        this IReadOnlyList<T> list, Func<T, TKey> getter, [MaybeNullWhen(false)] out T duplicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                duplicate = list[j];
                if (EqualityComparer<TKey>.Default.Equals(getter(list[i]), getter(duplicate)))
                    return true;
            }
        }

        duplicate = default;
        return false;
    }
}
