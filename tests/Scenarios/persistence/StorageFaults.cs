using Islewright.Engine.Storage;

namespace Islewright.Scenarios.Persistence;

public enum StorageFault
{
    Full,
    ReadOnly,
}

/// <summary>Makes the next write of one file fail as a full or a write-protected disk would fail it.</summary>
public static class StorageFaults
{
    /// <summary>Every file is written beside its target first, so the fault is laid there, for writes from this thread.</summary>
    public static void Break(DataFolder folder, string fileName, StorageFault fault)
    {
        var beside = AtomicFile.StagingPathOf(folder.PathOf(fileName));
        if (fault == StorageFault.Full && OperatingSystem.IsLinux())
            File.CreateSymbolicLink(beside, "/dev/full");
        else
            Directory.CreateDirectory(beside);
    }
}
