namespace Islewright.Persistence.Storage;

/// <summary>
/// Reads whole files into the array of the last one read, while they are of its size. A crowded world's file is megabytes
/// on the large-object heap, and loading the same world again would otherwise leave a copy of it there every time.
/// </summary>
public sealed class KeptFileBytes
{
    private byte[] _bytes = [];

    /// <summary>The file's bytes, which stay so only until the next read.</summary>
    public byte[] Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (file.Length > Array.MaxLength)
            throw new IOException($"[{nameof(KeptFileBytes)}] {path} is too large to read: {file.Length} bytes");

        if (file.Length != _bytes.Length)
            _bytes = new byte[file.Length];
        file.ReadExactly(_bytes);
        return _bytes;
    }
}
