using Islewright.Engine.Audio;
using Islewright.Engine.Audio.Synthesis;
using Islewright.Engine.Storage;
using Xunit.Abstractions;
using static Islewright.Engine.Tests.Audio.Playback;

namespace Islewright.Engine.Tests.Audio;

public sealed class LoopSeamTests(ITestOutputHelper output)
{
    private const int Window = Rate / 40;
    private const double Tolerance = 0.5;

    // Noise is only as loud as itself on average, so each recipe is rendered with this many seeds and their powers summed.
    private const int Seeds = 32;

    private static readonly Dictionary<string, SoundRecipe> Recipes = ContentLibrary.Shipped.Files("sounds", "*.json")
        .SelectMany(file => ContentLibrary.Shipped.Read<Dictionary<string, SoundRecipe>>(file))
        .ToDictionary();

    public static TheoryData<string> Loops => [.. Recipes.Where(recipe => recipe.Value.Loop).Select(recipe => recipe.Key)];

    /// <summary>
    /// Played round its seam, a loop's held layers are in every window as loud as the sound that they blend: at first
    /// the sound going on, the same phase one period later, and at last the loop's own start. Its notes wrap round the
    /// seam instead, so they repeat exactly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_as_loud_across_its_seam_as_the_sound_it_blends(string name)
    {
        var held = Recipes[name].Layers.Where(layer => layer.IsHeld);
        var recipe = Recipes[name] with { Layers = [.. held], Variants = [.. Enumerable.Repeat(1f, Seeds)] };
        var goingOn = recipe with { Loop = false, Length = recipe.Length + Synthesizer.LoopBlend };
        var (count, blend) = ((int)(recipe.Length * Rate), (int)(Synthesizer.LoopBlend * Rate));

        // Up to the last windows of the blend, for the sound going on fades out at its own end.
        var starts = Enumerable.Range(0, 2 * blend / Window).Select(step => count - Window + step * Window / 2).ToArray();
        var (heard, expected) = (new double[starts.Length], new double[starts.Length]);
        for (var seed = 0; seed < Seeds; seed++)
        {
            var clip = new AudioClip(name, recipe.Length, () => Synthesizer.Render(recipe, seed));
            var played = Alone(clip, loop: true, seconds: (count + blend + Window) / (double)Rate);
            var whole = Synthesizer.Render(goingOn, seed);

            // Each rendering is scaled to its own peak; past the blend the two hold the same samples.
            var steady = (Start: blend, Length: count - blend - Window);
            var scale = MeanSquare(played.AsSpan(steady.Start, steady.Length)) / MeanSquare(whole.AsSpan(steady.Start, steady.Length));
            var blended = new double[count + blend];
            for (var i = 0; i < blended.Length; i++)
            {
                var share = Math.Clamp((i - count) / (double)blend, 0.0, 1.0);
                blended[i] = scale * ((1.0 - share) * whole[i] * whole[i] + share * whole[i % count] * whole[i % count]);
            }

            for (var w = 0; w < starts.Length; w++)
            {
                heard[w] += MeanSquare(played.AsSpan(starts[w], Window));
                expected[w] += blended.AsSpan(starts[w], Window).ToArray().Average();
            }
        }

        var offsets = heard.Zip(expected, (h, e) => Measure.Decibels(h) - Measure.Decibels(e)).ToArray();
        output.WriteLine($"{name}: {string.Join(" ", offsets.Select(offset => $"{offset:F2}"))} dB");
        Assert.All(offsets, offset => Assert.InRange(offset, -Tolerance, Tolerance));
    }

    [Fact]
    public void A_note_that_outlasts_a_loop_goes_on_at_its_start()
    {
        var chime = new SoundLayer { Wave = Wave.Sine, At = 0.95f, Length = 0.1f, Pitch = [700f], Decay = 3f };
        var loop = new SoundRecipe { Length = 1f, Loop = true, Layers = [chime] };

        var wrapped = Synthesizer.Render(loop, 0);
        var goingOn = Synthesizer.Render(loop with { Loop = false, Length = 1.1f }, 0);

        var rest = Rate / 20;
        Assert.Equal(goingOn.AsSpan(wrapped.Length, rest).ToArray(), wrapped[..rest], (a, b) => MathF.Abs(a - b) < 1e-6f);
        Assert.Equal(goingOn.AsSpan(Rate / 2, wrapped.Length - Rate / 2).ToArray(), wrapped[(Rate / 2)..], (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    private static double MeanSquare(ReadOnlySpan<float> samples) => Math.Pow(10.0, Measure.Level(samples) / 10.0);
}
