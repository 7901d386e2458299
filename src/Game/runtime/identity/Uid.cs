/*
 * Wraps an int in a type of its own, so that an identifier turns into a number, or back, only by
 * an explicit cast. Equality and hash rest on the number alone, and the nested comparer gives the
 * same answers to collections that take one.
 */
using System.Globalization;

namespace Islewright.Runtime.Identity;

/// <summary>The identity of an entity that survives saving and loading.</summary>
public readonly record struct Uid
{
    private const string Prefix = "Uid #";

    public static readonly Uid Empty = new(0);

    /// <summary>
    /// Must stay the only instance field, since the map check reinterprets arrays of identifiers as
    /// ints.
    /// </summary>
    private readonly int _value;

    public Uid(int value) => _value = value;

    public static explicit operator Uid(int value) => new(value);

    public static explicit operator int(Uid uid) => uid._value;

    /// <summary>
    /// Skips as many characters as the prefix has, so "Uid #42" gives 42. Prefix and culture must
    /// match those of ToString.
    /// </summary>
    public static Uid Parse(string value) => new(int.Parse(value.AsSpan(Prefix.Length), CultureInfo.InvariantCulture));

    public bool Equals(Uid other) => _value == other._value;

    public override int GetHashCode() => _value;

    public override string ToString() => Prefix + _value.ToString(CultureInfo.InvariantCulture);

    public sealed class EqualityComparer : IEqualityComparer<Uid>
    {
        public static readonly EqualityComparer Instance = new();

        public bool Equals(Uid x, Uid y) => x == y;

        public int GetHashCode(Uid obj) => obj._value;
    }
}
