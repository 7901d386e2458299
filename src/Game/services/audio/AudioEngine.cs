namespace Islewright.Services.Audio;

public enum EAudioEngine
{
    Main,
    World,
}

/// <summary>Plays clicks and the loops of held tools, wherever the camera is.</summary>
public interface IMainAudioEngine
{
    void Event(IAudioEvent audioEvent);

    void StopAll();
}

/// <summary>Plays short sounds at places in the world.</summary>
public interface IWorldAudioEngine
{
    void Play(string name, Vector3 position);
}

/// <summary>Where the game finds its two sound engines. A sound asked for while there is none is dropped.</summary>
public static class AudioEngine
{
    private static readonly IMainAudioEngine EmptyMain = new Silence();
    private static readonly IWorldAudioEngine EmptyWorld = new Silence();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static IMainAudioEngine Main { get => field ?? EmptyMain; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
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
