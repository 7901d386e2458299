using Islewright.Engine.Audio;
using Islewright.Engine.Storage;

namespace Islewright.Engine.Tests.Audio;

/// <summary>Plays through the real mixer as the sound device asks for it, a buffer at a time.</summary>
internal static class Playback
{
    public const int Rate = AudioClip.SampleRate;

    private const int Buffer = 2 * 1024;

    public static SoundBank Sounds => ContentLibrary.Shipped.Sounds;

    public static AudioClip Clip(string name) => Sounds.All.Single(clip => clip.Name == name);

    /// <summary>Stereo, from the moment the voices started; the mixer's look-ahead is taken off the front.</summary>
    public static float[] Render(Mixer mixer, double seconds)
    {
        var stereo = new float[2 * (Mixer.Latency + (int)(seconds * Rate))];
        for (var start = 0; start < stereo.Length; start += Buffer)
            mixer.Read(stereo.AsSpan(start, Math.Min(Buffer, stereo.Length - start)));
        return stereo[(2 * Mixer.Latency)..];
    }

    /// <summary>The left channel of a clip played alone, centred, at full volume, and a little after it.</summary>
    public static float[] Alone(AudioClip clip, bool loop = false, double seconds = 0)
    {
        var mixer = new Mixer();
        mixer.Play(clip, loop, volume: 1f, pan: 0f);
        return Left(Render(mixer, Math.Max(seconds, clip.Length + 0.1)));
    }

    public static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];
}
