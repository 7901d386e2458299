/*
 * Checks that no shipped clip strays more than Spread decibels from the median loudness of them
 * all.
 */
using Xunit.Abstractions;
using static Islewright.Engine.Tests.Audio.Playback;

namespace Islewright.Engine.Tests.Audio;

public sealed class ClipLevelTests(ITestOutputHelper output)
{
    // Further apart than this, one sound of a scene is lost under the others or drowns them.
    private const double Spread = 15.0;

    /// <summary>
    /// Measured once for the whole theory, since each case needs the figures of every clip. Clip
    /// names must be unique, or ToDictionary throws.
    /// </summary>
    private static readonly Lazy<Dictionary<string, double>> Loudness =
        new(() => Sounds.All.ToDictionary(clip => clip.Name, clip => Measure.Loudness(Alone(clip))));

    public static TheoryData<string> Clips => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_about_as_loud_as_the_others(string name)
    {
        var ordered = Loudness.Value.Values.Order().ToArray();
        // With an even count this is the upper of the two middle values.
        var median = ordered[ordered.Length / 2];

        var offset = Loudness.Value[name] - median;

        output.WriteLine($"{name}: {offset:+0.0;-0.0} dB from the median clip");
        Assert.InRange(offset, -Spread, Spread);
    }
}
