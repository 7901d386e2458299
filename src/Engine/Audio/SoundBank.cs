/*
 * Reads the recipe files once, at construction, checks each recipe and keeps its clips by name for
 * later lookup. A faulty recipe stops the load with a ContentException, while synthesis waits
 * until a clip's samples are first read.
 */
using Islewright.Engine.Audio.Synthesis;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Audio;

/// <summary>The recipes of the sounds folder by name, each with one clip for every variant.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, AudioClip[]> _clips = [];

    internal SoundBank(ContentLibrary content)
    {
        foreach (var file in content.Files("sounds", "*.json"))
        {
            foreach (var (name, recipe) in content.Read<Dictionary<string, SoundRecipe>>(file))
            {
                if (FaultOf(recipe) is { } fault)
                    throw new ContentException(file, name, fault);
                // One dictionary serves all the files, so a name must be unique across them, not
                // just within its own.
                if (!_clips.TryAdd(name, ClipsOf(name, recipe)))
                    throw new ContentException(file, name, "another sound has this name");
            }
        }
    }

    public IEnumerable<AudioClip> All => _clips.Values.SelectMany(clips => clips);

    public AudioClip[]? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>
    /// The index both names the clip, as in "name/0", and picks the pitch factor and random seed in
    /// the synthesizer.
    /// </summary>
    private static AudioClip[] ClipsOf(string name, SoundRecipe recipe) =>
        [.. recipe.Variants.Select((_, i) => new AudioClip($"{name}/{i}", recipe.Length, () => Synthesizer.Render(recipe, i)))];

    private static string? FaultOf(SoundRecipe recipe) => recipe switch
    {
        { Length: < 0.01f or > 30f } => "its length must be from 0.01 to 30 seconds",
        { Peak: <= 0f or > 1f } => "its peak must be above 0 and at most 1",
        { Layers: [] } or { Variants: [] } => "it needs a layer and a variant",
        _ when recipe.Layers.Any(layer => layer.At < 0f || layer.Every < 0f) => "a note starts before the sound",
        _ when recipe.Layers.Any(HasEmptyCurve) => "a curve has no point",
        _ => null,
    };

    /// <summary>
    /// A filter left out is null, which the empty pattern does not match; an empty curve would make
    /// the synthesizer read past its end.
    /// </summary>
    private static bool HasEmptyCurve(SoundLayer layer) =>
        layer.Formants.Concat([layer.Pitch, layer.Volume, layer.LowPass, layer.HighPass]).Any(curve => curve is []);
}
