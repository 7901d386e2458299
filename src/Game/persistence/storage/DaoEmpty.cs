/*
 * Keeps the record itself and not a copy, so later changes to a saved object show in what Load
 * returns.
 */
namespace Islewright.Persistence.Storage;

/// <summary>Holds its record in memory, for runs without storage.</summary>
public class DaoEmpty<T>(string filename = "") : IDao<T>
{
    private T _data = default!;
    private bool _isHeld;

    public string GetPath() => "";

    public bool Exists() => _isHeld;

    public void Save(T record) => (_data, _isHeld) = (record, true);

    /// <summary>
    /// Gives the default value, null for a class, before the first Save and after Remove; Exists
    /// tells the difference.
    /// </summary>
    public T Load() => _data;

    public void Remove() => (_data, _isHeld) = (default!, false);

    public override string ToString() => $"{filename} (in memory)";
}
