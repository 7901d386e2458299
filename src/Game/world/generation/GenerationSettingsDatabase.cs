/*
 * Reads the generation settings from the content library and refuses a sand ratio that is not
 * above 0, because the map generator divides the tile count by it.
 */
using Islewright.Engine.Storage;

namespace Islewright.World.Generation;

public interface IGenerationSettingsDatabase
{
    GenerationSettings Settings { get; }
}

public sealed record GenerationSettingsDatabase(GenerationSettings Settings) : IGenerationSettingsDatabase
{
    private const string File = "config/generation.json";

    public static GenerationSettingsDatabase Load(ContentLibrary content)
    {
        var settings = content.Read<GenerationSettings>(File);
        return settings.RatioSand > 0 ? new(settings) : throw new ContentException(File, "ratioSand", "must be above 0");
    }
}
