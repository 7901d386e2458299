namespace Islewright.Services.Audio;

public enum EAudioAction
{
    Play,
    Stop,
}

public enum EEventType
{
    OneShot,
    Loop,
}

public interface IAudioEvent
{
    EAudioAction AudioAction { get; }

    /// <summary>The name of a sound pack.</summary>
    string EventName { get; }

    EEventType EventType { get; }
}

public readonly record struct AudioEvent(EAudioAction AudioAction, string EventName, EEventType EventType) : IAudioEvent
{
    public static AudioEvent OneShot(string name) => new(EAudioAction.Play, name, EEventType.OneShot);

    public static AudioEvent LoopPlay(string name) => new(EAudioAction.Play, name, EEventType.Loop);

    public static AudioEvent LoopStop(string name) => new(EAudioAction.Stop, name, EEventType.Loop);
}

/// <summary>Remembers events that should sound only once.</summary>
public static class GlobalAudioEvents
{
    private static readonly HashSet<string> Invoked = [];

    public static bool IsInvoked(string name) => Invoked.Contains(name);

    public static void Add(string name) => Invoked.Add(name);

    public static void Clear() => Invoked.Clear();
}
