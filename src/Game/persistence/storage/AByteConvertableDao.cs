/*
 * Keeps one record as a whole file: the record writes itself into a ByteWriter and BytesStorageDao
 * stores the result, while loading builds a new record from the bytes.
 */
using Islewright.Engine.Storage;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Storage;

public abstract class AByteConvertableDao<T>(DataFolder folder, string fileName) : IDao<T> where T : IByteConvertable, new()
{
    private readonly BytesStorageDao _byteDao = new(folder, fileName);

    public bool Exists() => _byteDao.Exists();

    public void Save(T record)
    {
        var writer = new ByteWriter();
        record.ToByte(writer);
        _byteDao.Save(writer.ToArray());
    }

    /// <summary>
    /// Throws when the file is missing, so ask Exists first where that is normal.
    /// </summary>
    public T Load() => new ByteReader(_byteDao.LoadExisting()).Read<T>();

    public void Remove() => _byteDao.Remove();

    public DateTime WrittenAt() => _byteDao.WrittenAt();
}
