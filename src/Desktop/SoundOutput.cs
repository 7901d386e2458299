using System.Runtime.InteropServices;
using Islewright.Engine.Audio;
using Islewright.Engine.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Islewright.Desktop;

/// <summary>Streams the engine's mixer to the sound device.</summary>
internal sealed class SoundOutput : IDisposable
{
    private const int SamplesPerBuffer = 2 * 1024;

    // About a tenth of a second: enough to bridge a slow frame, too little to hear as a delay.
    private const int QueuedBuffers = 5;

    private readonly DynamicSoundEffectInstance _stream = new(AudioClip.SampleRate, AudioChannels.Stereo);
    private readonly float[] _mixed = new float[SamplesPerBuffer];
    private readonly byte[] _encoded = new byte[SamplesPerBuffer * sizeof(short)];

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound device.</summary>
    public static SoundOutput? TryOpen(IEnumerable<AudioClip> clips)
    {
        try
        {
            var output = new SoundOutput();
            output._stream.Play();

            // Ahead of their first use, which would otherwise hold up a frame.
            Task.Run(() => clips.Sum(clip => clip.Samples.Length));
            return output;
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Info($"[{nameof(SoundOutput)}] No sound device, so the game runs silent: {error.Message}");
            return null;
        }
    }

    /// <summary>Tops up the device's queue; once a frame.</summary>
    public void Pump()
    {
        for (var queued = _stream.PendingBufferCount; queued < QueuedBuffers; queued++)
        {
            Mixer.Read(_mixed);
            var samples = MemoryMarshal.Cast<byte, short>(_encoded.AsSpan());
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(_mixed[i] * short.MaxValue);
            _stream.SubmitBuffer(_encoded);
        }
    }

    public void Dispose() => _stream.Dispose();
}
