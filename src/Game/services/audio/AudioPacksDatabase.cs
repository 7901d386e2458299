using Islewright.Engine.Audio;
using Islewright.Engine.Loop;
using Islewright.Engine.Storage;

namespace Islewright.Services.Audio;

/// <param name="Name">What code asks for.</param>
/// <param name="Density">The share of its newest sound that must have played before the pack starts another.</param>
/// <param name="Clips">At least one.</param>
public sealed record SoundPackVo(string Name, float Density, AudioClip[] Clips)
{
    public AudioClip GetRandomClip(RandomGenerator random) => Clips.Length == 1 ? Clips[0] : Clips[random.Range(0, Clips.Length)];
}

public interface IAudioPacksDatabase
{
    SoundPackVo Get(string packName);
}

public sealed class AudioPacksDatabase(IReadOnlyList<SoundPackVo> soundPacks) : IAudioPacksDatabase
{
    private const string File = "config/audio-packs.json";

    private readonly Dictionary<string, SoundPackVo> _byName = soundPacks.DistinctBy(pack => pack.Name).ToDictionary(pack => pack.Name);

    public static AudioPacksDatabase Load(ContentLibrary content) =>
        new([.. content.Read<Row[]>(File).Select(row => new SoundPackVo(row.Name, row.Density, ClipsOf(row, content.Sounds)))]);

    public SoundPackVo Get(string packName) => _byName.GetValueOrDefault(packName)
        ?? throw new KeyNotFoundException($"[{nameof(AudioPacksDatabase)}] No sound pack with name {packName}");

    private static AudioClip[] ClipsOf(Row row, SoundBank sounds) => row.Sounds is []
        ? throw new ContentException(File, row.Name, "it has no sound")
        : [.. row.Sounds.SelectMany(name => sounds.Find(name) ?? throw new ContentException(File, row.Name, $"there is no sound '{name}'"))];

    private sealed record Row(string Name, string[] Sounds, float Density = 0.3f);
}
