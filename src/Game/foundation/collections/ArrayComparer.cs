/*
 * Matches arrays element by element, in order; two nulls also match.
 */
namespace Core.Utils;

/// <summary>Compares arrays by their contents.</summary>
public sealed class ArrayComparer<T> : IEqualityComparer<T[]>
{
    public bool Equals(T[]? x, T[]? y) => x is null || y is null ? x == y : x.SequenceEqual(y);

    /// <summary>
    /// Equal arrays have equal lengths, so they share a hash; Equals tells the others apart.
    /// </summary>
    public int GetHashCode(T[] array) => array.Length;
}
