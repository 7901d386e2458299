namespace Islewright.Engine.Audio;

/// <summary>A sound device, as a host provides it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; null when the device has no voice to spare.</summary>
    IVoice? Play(AudioClip clip, bool loop, float volume, float pan);
}

/// <summary>One clip while it sounds.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
