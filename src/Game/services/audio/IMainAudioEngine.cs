namespace Islewright.Services.Audio;

/// <summary>Plays clicks and the loops of held tools, wherever the camera is.</summary>
public interface IMainAudioEngine
{
    void Event(IAudioEvent audioEvent);

    void StopAll();
}
