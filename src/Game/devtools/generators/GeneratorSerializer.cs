/*
 * Writes generated files in turn; a failure stops the loop and leaves the earlier files written.
 */
using Islewright.Engine.Storage;

namespace FileGenerator;

public sealed record GeneratedFile(FileInfo FileInfo, string FileData);

public static class GeneratorSerializer
{
    public static void Save(IEnumerable<GeneratedFile> files)
    {
        foreach (var file in files)
        {
            // Create does nothing for a folder that exists.
            file.FileInfo.Directory?.Create();
            AtomicFile.WriteAllText(file.FileInfo.FullName, file.FileData);
        }
    }
}
