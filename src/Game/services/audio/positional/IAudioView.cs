using Islewright.Engine.Audio;

namespace Islewright.Services.Audio.Positional;

public interface IAudioView
{
    /// <summary>The pack that it plays.</summary>
    string Name { get; }

    /// <summary>From 0 to 1 while it plays.</summary>
    float NormalizedTime { get; }

    bool IsPlaying { get; }

    void Play(string name, AudioClip clip, Vector3 position);

    void Stop();

    IObservable<IAudioView> OnDespawn();
}
