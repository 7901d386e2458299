/*
 * Holds the switches that the debug systems consult, read from a JSON file in the content library.
 */
using Islewright.Engine.Storage;

namespace Islewright.Devtools.Debug;

public interface IDebugSettingsDatabase
{
    bool EnableTutorial { get; }
    bool AlwaysStartTutorial { get; }
    bool AllEnemiesSpawnHunger { get; }
}

/// <summary>
/// With these defaults the systems leave the tutorial state and hunger alone.
/// </summary>
public sealed record DebugSettingsDatabase(
    bool EnableTutorial = true, bool AlwaysStartTutorial = false, bool AllEnemiesSpawnHunger = false)
    : IDebugSettingsDatabase
{
    public static DebugSettingsDatabase Load(ContentLibrary content) => content.Read<DebugSettingsDatabase>("config/debug.json");
}
