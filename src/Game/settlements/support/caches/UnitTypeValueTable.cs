/*
 * Stores values for unit types in an array, with a bit beside each slot that tells whether it is
 * filled. The overloads that take a type turn it into an index and call those that take an index.
 * Set and Remove change the array and the bits together, and Entries walks the bits from the
 * lowest index up, turning each filled index back into its type.
 */
using System.Collections;

namespace Islewright.Settlements.Support.Caches;

/// <summary>One optional value for each unit type. An index is the type's place among the unit types.</summary>
public sealed class UnitTypeValueTable<T>
{
    /// <summary>
    /// Presence is kept apart from the value, so a stored zero or null still counts as present.
    /// </summary>
    private readonly Bits _bits = new(ConstantValues.OBJECTS_SHIFT);
    private readonly T[] _values = new T[ConstantValues.OBJECTS_SHIFT];

    public int Count => _bits.GetBitsCount(true);

    /// <summary>The present values, in type order.</summary>
    public EntryList Entries => new(this);

    public T Get(EObjectType unitType) => Get(IndexOf(unitType));

    /// <summary>The default value for an absent one.</summary>
    public T Get(int index) => _values[index];

    public void Set(EObjectType unitType, T value) => Set(IndexOf(unitType), value);

    public void Set(int index, T value)
    {
        // The array goes first: an index out of range throws here, before a bit is touched.
        _values[index] = value;
        _bits.Set(index, true);
    }

    public bool Has(EObjectType unitType) => Has(IndexOf(unitType));

    /// <summary>
    /// As an unsigned number -1 becomes 4294967295, so one comparison turns away negative indices
    /// as well as those past the end.
    /// </summary>
    public bool Has(int index) =>
        (uint)index < _values.Length ? _bits.Get(index) : throw new ArgumentOutOfRangeException(nameof(index));

    public void Remove(EObjectType unitType) => Remove(IndexOf(unitType));

    public void Remove(int index)
    {
        // Clearing the slot lets go of a held reference and makes Get give the default again.
        _values[index] = default!;
        _bits.Set(index, false);
    }

    /// <summary>
    /// The first unit type, equal to UNIT_OBJECTS_SHIFT, gets index 0; a type below it gets a
    /// negative index, which the array refuses.
    /// </summary>
    private static int IndexOf(EObjectType unitType) => (int)unitType - ConstantValues.UNIT_OBJECTS_SHIFT;

    public readonly record struct Entry(EObjectType ObjectType, T Value);

    /// <summary>The present values of a table, or none; walked by <c>foreach</c> without an enumerator on the heap.</summary>
    public readonly struct EntryList(UnitTypeValueTable<T>? table) : IEnumerable<Entry>
    {
        public Enumerator GetEnumerator() => new(table);

        IEnumerator<Entry> IEnumerable<Entry>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public struct Enumerator(UnitTypeValueTable<T>? table) : IEnumerator<Entry>
    {
        private int _index = -1;

        public Entry Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // A default EntryList has no table and is walked as an empty one.
            if (table is null)
                return false;

            // The index is raised before it is used, which is why it starts at -1. Nothing checks
            // for changes during the walk, so a value set further on is still met.
            while (++_index < table._values.Length)
            {
                if (table._bits.Get(_index))
                {
                    Current = new Entry((EObjectType)(ConstantValues.UNIT_OBJECTS_SHIFT + _index), table._values[_index]);
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
