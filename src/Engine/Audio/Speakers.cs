namespace Islewright.Engine.Audio;

/// <summary>Where sources send their sound. Without an output the game runs silent and nothing else changes.</summary>
public sealed class Speakers
{
    public IAudioOutput? Output { get; set; }

    internal AudioListener? Listener { get; set; }
}
