using Islewright.Engine.Storage;

namespace Islewright.Units.Config;

/// <summary>One record for every unit type, found without a search.</summary>
public sealed class UnitTable<T> where T : class, IEnumed<EObjectType>
{
    private readonly T[] _records = new T[UnitTypes.All.Count];

    /// <summary>The records may come in any order; of two for one type the later holds.</summary>
    public UnitTable(string file, IEnumerable<T> records)
    {
        foreach (var record in records)
        {
            var type = record.EnumValue;
            if (!UnitTypes.All.Contains(type))
                throw new ContentException(file, type.ToString(), "is not a unit type");

            _records[type - UnitTypes.First] = record;
        }

        ContentException.ThrowIfAny(UnitTypes.All.Where(type => this[type] is null)
            .Select(type => new ContentException(file, type.ToString(), "has no record")));
    }

    public T this[EObjectType type] => _records[(int)type - (int)UnitTypes.First];

    public static UnitTable<T> Read(ContentLibrary content, string file) => new(file, content.Read<T[]>(file));
}
