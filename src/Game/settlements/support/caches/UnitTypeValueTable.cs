namespace Islewright.Settlements.Support.Caches;

/// <summary>One optional value for each unit type. An index is the type's place among the unit types.</summary>
public sealed class UnitTypeValueTable<T>
{
    private readonly Bits _bits = new(ConstantValues.OBJECTS_SHIFT);
    private readonly T[] _values = new T[ConstantValues.OBJECTS_SHIFT];

    public int Count => _bits.GetBitsCount(true);

    /// <summary>The present values, in type order.</summary>
    public IEnumerable<Entry> Entries
    {
        get
        {
            for (var index = 0; index < _values.Length; index++)
            {
                if (_bits.Get(index))
                    yield return new Entry((EObjectType)(ConstantValues.UNIT_OBJECTS_SHIFT + index), _values[index]);
            }
        }
    }

    public T Get(EObjectType unitType) => Get(IndexOf(unitType));

    /// <summary>The default value for an absent one.</summary>
    public T Get(int index) => _values[index];

    public void Set(EObjectType unitType, T value) => Set(IndexOf(unitType), value);

    public void Set(int index, T value)
    {
        _values[index] = value;
        _bits.Set(index, true);
    }

    public bool Has(EObjectType unitType) => Has(IndexOf(unitType));

    public bool Has(int index) =>
        (uint)index < _values.Length ? _bits.Get(index) : throw new ArgumentOutOfRangeException(nameof(index));

    public void Remove(EObjectType unitType) => Remove(IndexOf(unitType));

    public void Remove(int index)
    {
        _values[index] = default!;
        _bits.Set(index, false);
    }

    private static int IndexOf(EObjectType unitType) => (int)unitType - ConstantValues.UNIT_OBJECTS_SHIFT;

    public readonly record struct Entry(EObjectType ObjectType, T Value);
}
