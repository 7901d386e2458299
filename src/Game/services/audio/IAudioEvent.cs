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
