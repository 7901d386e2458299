/*
 * Checks the shipped content against the code that uses it. The first test gathers names from
 * string literals, localization attributes, audio constants and behaviour trees, and looks for
 * those that lead nowhere. The second measures the samples of the sound clips. PackNames serves
 * both tests, while TextsInCode reads the literals straight from the compiled game assembly, so a
 * new literal is covered without being registered here.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Db.Ai.Impls;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Storage;
using Islewright.Runtime.Startup;
using Islewright.Services.Audio;
using Islewright.Units.Trees.Building;
using Localization;
using Localization.Models;

namespace Islewright.Scenarios.Runtime;

public sealed partial class ContentScenarios : AGameTest
{
    private static readonly Assembly GameAssembly = typeof(GameApplication).Assembly;

    /// <summary>Each table checks its own references as it loads; this follows those that only code holds.</summary>
    [Fact]
    public void Everything_that_code_or_data_names_exists()
    {
        Mock.MapWithSize(16, ETileType.Plain);
        Run(TestUtils.RunGame());
        var game = GameApplication.GameScope(Stage);
        var literals = TextsInCode().Where(text => ResourceName().IsMatch(text)).ToArray();

        Assert.Empty(Dangling(literals, Stage.Content.Sprites.All.Select(sprite => sprite.Name), '/'));
        var textKeys = LocalizationData.Load(Stage.Content).Keys.Select(key => key.Name);
        Assert.Empty(Dangling(literals.Concat(LabelKeys()), textKeys, '.'));
        Assert.All(PackNames(), name => Assert.NotEmpty(game.Resolve<IAudioPacksDatabase>().Get(name).Clips));
        var trees = BehaviourTreesDatabase.Load(Stage.Content).Graphs;
        // There is nothing to assert on the result: a tree that cannot be built fails the test by
        // throwing.
        Assert.All(trees, tree => game.Resolve<IBehaviourTreeFactory>().Create(tree.TreeName));
    }

    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        string[] loops = [AudioPack.RAIN, AudioPack.HEAT, AudioPack.FREEZING, AudioPack.LAVA, AudioPack.LASER_RAY];
        var packs = AudioPacksDatabase.Load(ContentLibrary.Shipped);
        var all = PackNames().Select(packs.Get).ToArray();

        // No two packs may share their first clip.
        Assert.Equal(all.Length, all.Select(pack => pack.Clips[0]).Distinct().Count());
        Assert.All(all, pack => Assert.All(pack.Clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            // The step between neighbouring samples that about 99 in 100 steps do not exceed: 1000
            // samples give 999 steps, and the one at index 990 is taken. The index exists only for
            // clips of more than 100 samples.
            var usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Order().ElementAt(samples.Length * 99 / 100);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.4f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            // A loop jumps from its last sample to its first, so that jump may be as large as a
            // usual step within the clip. For other sounds the two ends may differ by 0.01 at
            // most.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, loops.Contains(pack.Name) ? usualStep : 0.01f);
        }));
    }

    /// <summary>The texts that begin like one of the names, but are neither a name nor the start of one.</summary>
    private static string[] Dangling(IEnumerable<string> texts, IEnumerable<string> names, char separator)
    {
        var known = names.ToArray();
        // A family is the part of a name up to its first separator. With the name "ui/wood/icon",
        // the text "ui/wood" passes as a start, "ui/stone" is returned, and "data/x" is ignored
        // because no name begins with "data/".
        var families = known.Where(name => name.Contains(separator))
            .Select(name => name.Split(separator)[0] + separator).ToHashSet();
        return [.. texts.Where(text => families.Any(text.StartsWith) && !known.Any(name => name.StartsWith(text)))];
    }

    /// <summary>
    /// Joins the constants of AudioPack with the object types numbered 200 to 399, whose enum names
    /// double as pack names. Union drops duplicates, which the distinct-clip check needs.
    /// </summary>
    private static IEnumerable<string> PackNames() =>
        typeof(AudioPack).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Union(Enum.GetValues<EObjectType>().Where(type => (int)type is >= 200 and < 400).Select(type => type.ToString()));

    private static IEnumerable<string> LabelKeys() =>
        GameAssembly.GetTypes().SelectMany(type => type.GetMembers())
            .SelectMany(member => member.GetCustomAttributes<LocalizationAttribute>()).Select(label => label.Key);

    private static IEnumerable<string> TextsInCode()
    {
        // The reader owns the file stream and closes it when the enumeration ends. Offset 0 of the
        // string heap is the empty entry, so the walk begins at 1 and stops at the nil handle.
        using var image = new PEReader(File.OpenRead(GameAssembly.Location));
        var metadata = image.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    [GeneratedRegex(@"^[a-z]+[/.][\w/.-]+$")]
    private static partial Regex ResourceName();
}
