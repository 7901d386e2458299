/*
 * Loads the sound packs from configuration and finds them by name. Load rejects duplicate names,
 * turns rows into packs with their clips, and then checks that the packs the game plays by name
 * exist. Mistakes in the file thus surface at loading and not in the middle of play.
 */
using System.Reflection;
using Core.Utils;
using Islewright.Engine.Audio;
using Islewright.Engine.Storage;
using Islewright.Units.Config;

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
        // Checked before the constructor, whose ToDictionary would also throw on a repeated name
        // but without naming the file.
        if (rows.HasDuplicates(row => row.Name, out var repeated))
            throw new ContentException(File, repeated.Name, "another pack has this name");

        var packs = new AudioPacksDatabase([.. rows.Select(row => PackOf(row, content.Sounds))]);
        // The extra packs in the file are allowed; only names the game needs and the file lacks
        // count as errors.
        ContentException.ThrowIfAny(
            PlayedNames().Where(name => !packs._byName.ContainsKey(name))
                .Select(name => new ContentException(File, name, "the game plays this pack, and there is none")));
        return packs;
    }

    /// <summary>
    /// Still throws for names outside the checked set, so callers never get null.
    /// </summary>
    public SoundPackVo Get(string packName) => _byName.GetValueOrDefault(packName)
        ?? throw new KeyNotFoundException($"[{nameof(AudioPacksDatabase)}] No sound pack with name {packName}");

    /// <summary>What the game asks for by name in the middle of play: its own packs, and one for each kind of creature.</summary>
    private static IEnumerable<string> PlayedNames() =>
        typeof(AudioPack).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)
            .Concat(UnitTypes.All.Select(type => type.ToString()));

    /// <summary>
    /// Rejects an empty sound list, because picking a random clip needs at least one.
    /// </summary>
    private static SoundPackVo PackOf(Row row, SoundBank sounds)
    {
        if (row.Sounds is [])
            throw new ContentException(File, row.Name, "it has no sound");

        // One sound name can bring several clips; they are flattened into one array, so the random
        // choice is between clips and not between names.
        var clips = row.Sounds.SelectMany(
            name => sounds.Find(name) ?? throw new ContentException(File, row.Name, $"there is no sound '{name}'"));
        return new SoundPackVo(row.Name, row.Density, [.. clips]);
    }

    private sealed record Row(string Name, string[] Sounds, float Density = 0.3f);
}
