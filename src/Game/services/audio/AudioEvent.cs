/*
 * Describes a request to play or stop a sound pack; a loop is stopped by the same name that
 * started it.
 */
namespace Islewright.Services.Audio;

public readonly record struct AudioEvent(EAudioAction AudioAction, string EventName, EEventType EventType) : IAudioEvent
{
    public static AudioEvent OneShot(string name) => new(EAudioAction.Play, name, EEventType.OneShot);

    public static AudioEvent LoopPlay(string name) => new(EAudioAction.Play, name, EEventType.Loop);

    public static AudioEvent LoopStop(string name) => new(EAudioAction.Stop, name, EEventType.Loop);
}
