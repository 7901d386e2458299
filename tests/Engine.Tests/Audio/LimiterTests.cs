/*
 * Checks that the mixer keeps a crowd of voices within full scale without touching a sound that
 * already fits. Crowds of 48 equal voices must come out louder than one, yet almost never near
 * full scale, and a lone sound must keep its own level, even after a crowd. Sounds go through
 * Playback, which cuts the mixer's look-ahead off the front, and are judged by Measure. The last
 * test holds repeated reads to no allocation.
 */
using Islewright.Engine.Audio;
using Islewright.Engine.Audio.Synthesis;
using Xunit.Abstractions;
using static Islewright.Engine.Tests.Audio.Playback;

namespace Islewright.Engine.Tests.Audio;

public sealed class LimiterTests(ITestOutputHelper output)
{
    private const int Crowd = 48;

    private static readonly SoundRecipe Sine = new()
    {
        Length = 1f,
        Peak = 0.85f,
        Layers = [new SoundLayer { Wave = Wave.Sine, Pitch = [441f] }],
    };

    public static TheoryData<string> LoudSounds => ["earthquake/0", "grenade/0", "mega-bomb/0"];

    [Theory]
    [MemberData(nameof(LoudSounds))]
    public void A_crowd_of_loud_sounds_comes_out_loud_and_never_pinned_at_full_scale(string name)
    {
        var clip = Clip(name);
        var mixer = new Mixer();
        for (var i = 0; i < Crowd; i++)
            Assert.NotNull(mixer.Play(clip, loop: false, volume: 1f, pan: 0f));

        var crowd = Render(mixer, clip.Length + 0.2);

        // Both channels are counted, and so is the 0.2 s rendered past the clip's end.
        var pinned = crowd.Count(sample => MathF.Abs(sample) >= 0.99f) / (double)crowd.Length;
        var full = crowd.Count(sample => MathF.Abs(sample) >= 1f) / (double)crowd.Length;
        var (loudest, lone) = (Measure.Loudness(Left(crowd)), Measure.Loudness(Alone(clip)));
        output.WriteLine($"{name}: {full:P2} at full scale, {pinned:P2} at 0.99 or more, peak {crowd.Max(MathF.Abs):F4}, {loudest - lone:+0.0;-0.0} dB over one");
        Assert.True(pinned <= 0.01, $"{pinned:P2} of the samples are at 0.99 or more");
        Assert.InRange(crowd.Max(MathF.Abs), 0f, 1f);
        Assert.True(loudest > lone + 1.0, $"the crowd is only {loudest - lone:F1} dB louder than one");
    }

    [Fact]
    public void A_lone_sine_comes_out_at_its_own_peak_without_harmonics()
    {
        var heard = Alone(new AudioClip("sine", Sine.Length, () => Synthesizer.Render(Sine, 0)));

        // AsSpan takes a start and a length, so this is 0.25 s to 0.75 s: the start and end of the
        // one-second sine stay out of the harmonic reading.
        var steady = heard.AsSpan(Rate / 4, Rate / 2);
        var (peak, third) = (20.0 * Math.Log10(heard.Max(MathF.Abs) / Sine.Peak), Measure.HarmonicLevel(steady, 441.0, 3));
        output.WriteLine($"peak {peak:+0.00;-0.00} dB, 3rd harmonic {third:F1} dB");
        // A tenth of a decibel is a little over one percent, so a peak of 0.85 may come out
        // between about 0.840 and 0.860.
        Assert.InRange(peak, -0.1, 0.1);
        Assert.True(third < -60.0, $"the 3rd harmonic is at {third:F1} dB");
    }

    [Fact]
    public void A_crowd_of_one_tone_comes_out_as_that_tone_at_a_steady_gain()
    {
        var sine = new AudioClip("sine", Sine.Length, () => Synthesizer.Render(Sine, 0));
        var mixer = new Mixer();
        for (var i = 0; i < Crowd; i++)
            mixer.Play(sine, loop: false, volume: 1f, pan: 0f);

        var steady = Left(Render(mixer, Sine.Length)).AsSpan(Rate / 4, Rate / 2);

        // A gain that moved within each period would bend the wave and raise its third harmonic;
        // below -60 dB that harmonic is under a thousandth of the tone's amplitude.
        var third = Measure.HarmonicLevel(steady, 441.0, 3);
        output.WriteLine($"3rd harmonic {third:F1} dB");
        Assert.True(third < -60.0, $"the 3rd harmonic is at {third:F1} dB");
    }

    [Fact]
    public void A_lone_loud_sound_is_played_sample_for_sample()
    {
        var clip = Clip("mega-bomb/0");

        var heard = Alone(clip);

        // Alone renders a little past the clip, so only the clip's own length is compared, and
        // without any tolerance.
        Assert.Equal(clip.Samples.ToArray(), heard[..clip.Samples.Length]);
    }

    [Fact]
    public void After_a_crowd_has_passed_a_lone_sound_is_heard_at_its_own_level_again()
    {
        var (grenade, sine) = (Clip("grenade/0"), new AudioClip("sine", Sine.Length, () => Synthesizer.Render(Sine, 0)));
        var mixer = new Mixer();
        for (var i = 0; i < Crowd; i++)
            mixer.Play(grenade, loop: false, volume: 1f, pan: 0f);
        // Rendering beyond the grenade's end lets its voices finish and the gain recover before
        // the sine starts on the same mixer.
        Render(mixer, grenade.Length + 0.2);

        mixer.Play(sine, loop: false, volume: 1f, pan: 0f);
        var heard = Left(Render(mixer, Sine.Length));

        Assert.InRange(20.0 * Math.Log10(heard.AsSpan(Rate / 2, Rate / 4).ToArray().Max(MathF.Abs) / Sine.Peak), -0.1, 0.1);
    }

    [Fact]
    public void Mixing_a_crowd_allocates_nothing()
    {
        var mixer = new Mixer();
        // Even voices loop, so the mix still has work once the others have ended. Pans run from
        // -0.5 to about 0.48.
        for (var i = 0; i < Crowd; i++)
            mixer.Play(Clip("earthquake/0"), loop: i % 2 == 0, volume: 1f, pan: i / (float)Crowd - 0.5f);
        var buffer = new float[2048];
        // Anything set up on a first read happens here, before the counted reads.
        mixer.Read(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            mixer.Read(buffer);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
