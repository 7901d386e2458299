using Islewright.Engine.Storage;

namespace Islewright.Units.Config;

/// <summary>One record for every unit type, found without a search.</summary>
public sealed class UnitTable<T> where T : class
{
    private readonly T[] _records = new T[UnitTypes.All.Count];

    /// <summary>The records may come in any order; of two for one type the later holds.</summary>
    public UnitTable(string file, IEnumerable<T> records, Func<T, EObjectType> typeOf)
    {
        foreach (var record in records)
        {
            var type = typeOf(record);
            if (!UnitTypes.All.Contains(type))
                throw new ContentException(file, type.ToString(), "is not a unit type");

            _records[type - UnitTypes.First] = record;
        }

        foreach (var type in UnitTypes.All)
        {
            if (this[type] is null)
                throw new ContentException(file, type.ToString(), "has no record");
        }
    }

    public T this[EObjectType type] => _records[(int)type - (int)UnitTypes.First];

    public static UnitTable<T> Read(ContentLibrary content, string file, Func<T, EObjectType> typeOf) =>
        new(file, content.Read<T[]>(file), typeOf);
}

public static class UnitTypes
{
    public const EObjectType First = (EObjectType)ConstantValues.UNIT_OBJECTS_SHIFT;

    public static IReadOnlyList<EObjectType> All { get; } =
        [.. Enum.GetValues<EObjectType>().Where(type => type >= First && (int)type < ConstantValues.BUILDING_OBJECTS_SHIFT)];
}
