namespace Islewright.Services.Audio;

/// <summary>Plays short sounds at places in the world.</summary>
public interface IWorldAudioEngine
{
    void Play(string name, Vector3 position);
}
