using System.Diagnostics.CodeAnalysis;

namespace Islewright.Services.Audio;

public enum EAudioEngine
{
    Main,
    World,
}

/// <summary>Where the game finds its two sound engines. A sound asked for while there is none is dropped.</summary>
public static class AudioEngine
{
    private static readonly IMainAudioEngine EmptyMain = new Silence();
    private static readonly IWorldAudioEngine EmptyWorld = new Silence();

    [AllowNull]
    public static IMainAudioEngine Main { get => field ?? EmptyMain; set; }

    [AllowNull]
    public static IWorldAudioEngine World { get => field ?? EmptyWorld; set; }

    private sealed class Silence : IMainAudioEngine, IWorldAudioEngine
    {
        public void Event(IAudioEvent audioEvent)
        {
        }

        public void StopAll()
        {
        }

        public void Play(string name, Vector3 position)
        {
        }
    }
}
