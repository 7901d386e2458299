namespace Islewright.Services.Audio;

public record struct AudioSettingDto(float MasterVolume);

/// <summary>Owns the master volume.</summary>
public interface IAudioService
{
    AudioSettingDto Setting { get; }

    IObservable<AudioSettingDto> OnVolumeChange();

    /// <summary>Takes effect at once, and is kept only by <see cref="Save"/>.</summary>
    void SetMasterVolume(float value);

    void Save();
}
