/*
 * Plays one-shot sounds and a single loop through one audio source, whose volume follows the audio
 * setting. Event sorts requests by type and action, and the name of the current loop decides
 * whether a loop request has any effect. On destruction the engine ends its volume subscription
 * and gives up its place in AudioEngine.
 */
using Islewright.Engine.Audio;
using Islewright.Engine.Scenes;

namespace Islewright.Services.Audio;

/// <summary>One source for every click and for the one loop that can sound at a time.</summary>
public sealed class EngineMainAudioEngine(AudioSource audioSource) : Behaviour, IMainAudioEngine
{
    private IAudioPacksDatabase _audioPacksDatabase = null!;
    private IDisposable? _volume;
    private string _currentPlayed = "";

    public static Template<EngineMainAudioEngine> Template { get; } =
        new("MainAudioEngine", root => root.Add(new EngineMainAudioEngine(root.Add(new AudioSource { Loop = true }))));

    [Inject]
    public void Construct(IAudioPacksDatabase audioPacksDatabase, IAudioService audioService)
    {
        _audioPacksDatabase = audioPacksDatabase;
        _volume = audioService.OnVolumeChange().Subscribe(setting => audioSource.Volume = setting.MasterVolume);
    }

    public void Event(IAudioEvent audioEvent)
    {
        var name = audioEvent.EventName;
        switch (audioEvent.EventType, audioEvent.AudioAction)
        {
            case (EEventType.OneShot, var action):
                // A stop for a one-shot is ignored.
                if (action != EAudioAction.Stop)
                    audioSource.PlayOneShot(ClipOf(name));
                break;
            case (EEventType.Loop, EAudioAction.Play):
                // Repeating the request for the running loop does not restart it.
                if (name != _currentPlayed)
                    PlayLoop(name);
                break;
            case (EEventType.Loop, EAudioAction.Stop):
                // After loop A gives way to loop B, a late stop for A leaves B playing.
                if (name == _currentPlayed)
                    StopAll();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(audioEvent));
        }
    }

    public void StopAll()
    {
        _currentPlayed = "";
        audioSource.Stop();
    }

    protected override void OnDestroy()
    {
        _volume?.Dispose();
        // Another engine may hold the place by now, and must keep it.
        if (AudioEngine.Main == this)
            AudioEngine.Main = null;
    }

    private void PlayLoop(string name)
    {
        // An unknown pack throws here, before the source or the remembered name changes.
        audioSource.Clip = ClipOf(name);
        audioSource.Play();
        _currentPlayed = name;
    }

    private AudioClip ClipOf(string pack) => _audioPacksDatabase.Get(pack).GetRandomClip(Stage.Random);
}
