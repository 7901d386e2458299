using Core.Utils;
using Islewright.Engine.Audio;
using Islewright.Engine.Storage;

namespace Islewright.Services.Audio;

public interface IAudioPacksDatabase
{
    SoundPackVo Get(string packName);
}

public sealed class AudioPacksDatabase(IReadOnlyList<SoundPackVo> soundPacks) : IAudioPacksDatabase
{
    private const string File = "config/audio-packs.json";

    private readonly Dictionary<string, SoundPackVo> _byName = soundPacks.ToDictionary(pack => pack.Name);

    public static AudioPacksDatabase Load(ContentLibrary content)
    {
        var rows = content.Read<Row[]>(File);
        if (rows.HasDuplicates(row => row.Name, out var repeated))
            throw new ContentException(File, repeated.Name, "another pack has this name");

        return new AudioPacksDatabase([.. rows.Select(row => PackOf(row, content.Sounds))]);
    }

    public SoundPackVo Get(string packName) => _byName.GetValueOrDefault(packName)
        ?? throw new KeyNotFoundException($"[{nameof(AudioPacksDatabase)}] No sound pack with name {packName}");

    private static SoundPackVo PackOf(Row row, SoundBank sounds)
    {
        if (row.Sounds is [])
            throw new ContentException(File, row.Name, "it has no sound");

        var clips = row.Sounds.SelectMany(
            name => sounds.Find(name) ?? throw new ContentException(File, row.Name, $"there is no sound '{name}'"));
        return new SoundPackVo(row.Name, row.Density, [.. clips]);
    }

    private sealed record Row(string Name, string[] Sounds, float Density = 0.3f);
}
