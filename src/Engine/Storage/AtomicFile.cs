using System.Text;

namespace Islewright.Engine.Storage;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    public static void Write(string path, Action<Stream> write)
    {
        var beside = StagingPathOf(path);
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(beside))
                File.Delete(beside);
        }
    }

    /// <summary>
    /// Where a write from this thread puts the new content before it replaces <paramref name="path"/>. Each process and
    /// thread has a file of its own, so two writes that overlap never write into one and a rename commits one whole write.
    /// </summary>
    public static string StagingPathOf(string path) => $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.new";
}
