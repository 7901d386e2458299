namespace Islewright.Persistence.Storage;

/// <summary>One stored record. Nothing is cached: every call goes to the storage.</summary>
public interface IDao<T>
{
    bool Exists();

    void Save(T record);

    T Load();

    void Remove();
}
