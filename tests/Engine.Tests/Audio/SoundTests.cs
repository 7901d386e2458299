/*
 * Checks the mixer's voices against samples worked out by hand, and the end of an audio source on
 * a headless host. The mixer tests share Read, which takes the next tenth of a second from the
 * same mixer, so each call goes on where the last one ended.
 */
using Islewright.Engine.Audio;
using Islewright.Engine.Hosting;

namespace Islewright.Engine.Tests.Audio;

public sealed class SoundTests
{
    private const int TenthOfASecond = AudioClip.SampleRate / 10;

    private static readonly AudioClip Hum = new("hum", 0.1f, () => [.. Enumerable.Repeat(0.1f, TenthOfASecond)]);

    private readonly Mixer _mixer = new();

    [Fact]
    public void Voices_are_summed_panned_and_end_with_their_clips()
    {
        _mixer.Play(Hum, loop: false, volume: 1f, pan: -1f);
        _mixer.Play(Hum, loop: false, volume: 0.5f, pan: 0f);

        var sounding = Read();

        Assert.Equal(0f, sounding[..(2 * Mixer.Latency)].Max());
        // Left gets 0.1 from the voice panned hard left and half of 0.1 from the centred one;
        // right gets only the latter, 0.05.
        Assert.Equal(0.15f, sounding[2 * Mixer.Latency], tolerance: 0.002f);
        Assert.Equal(0.05f, sounding[2 * Mixer.Latency + 1], tolerance: 0.002f);
        // Hum is as long as one read but starts Latency frames late, so its tail fills the front
        // of this read and silence must follow.
        Assert.Equal(0f, Read()[(2 * Mixer.Latency)..].Max());
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_stopped_and_then_fades_without_a_click()
    {
        var voice = _mixer.Play(Hum, loop: true, volume: 1f, pan: 0f)!;
        // This read begins with the look-ahead's silence, so only the next one is filled by the
        // loop.
        Read();
        Assert.Equal(0.1f, Read().Min(), tolerance: 0.002f);

        voice.Stop();
        var fading = Read();

        Assert.Equal(0.1f, fading[0], tolerance: 0.002f);
        Assert.Equal(0f, fading[^1]);
    }

    [Fact]
    public void A_clip_ends_in_real_time_without_a_device()
    {
        using var host = new HeadlessHost();
        // With game time stopped, only real time can end the clip.
        host.Stage.Clock.TimeScale = 0f;
        var source = host.Stage.Scenes.Create("Source").Add(new AudioSource { Clip = Hum });

        source.Play();
        host.Step(2);
        Assert.True(source.IsPlaying);

        host.Step(2);
        Assert.False(source.IsPlaying);
    }

    private float[] Read()
    {
        var stereo = new float[2 * TenthOfASecond];
        _mixer.Read(stereo);
        return stereo;
    }
}
