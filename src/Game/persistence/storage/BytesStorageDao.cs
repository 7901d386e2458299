using Islewright.Engine.Storage;

namespace Islewright.Persistence.Storage;

/// <summary>A whole file in the data folder. A failed save leaves the previous content in place.</summary>
public sealed class BytesStorageDao(DataFolder folder, string fileName) : IDao<byte[]?>
{
    private readonly string _path = folder.PathOf(fileName);

    public bool Exists() => File.Exists(_path);

    public void Save(byte[]? record) => FileUtils.WriteAllBytes(_path, record ?? throw new ArgumentNullException(nameof(record)));

    public byte[]? Load() => Exists() ? File.ReadAllBytes(_path) : null;

    /// <summary>For callers to whom a missing file is a failure.</summary>
    public byte[] LoadExisting() => File.ReadAllBytes(_path);

    /// <inheritdoc cref="LoadExisting()"/>
    public byte[] LoadExisting(KeptFileBytes into) => into.Read(_path);

    public void Remove() => FileUtils.DeleteFile(_path);

    /// <summary>In universal time; far in the past for a missing file.</summary>
    public DateTime WrittenAt() => File.GetLastWriteTimeUtc(_path);
}
