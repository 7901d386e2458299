/*
 * Holds the default volume and the zoom curve for world sounds, both read from one configuration
 * file directly into this record.
 */
using Islewright.Engine.Storage;

namespace Islewright.Services.Audio;

public interface IAudioSettingDatabase
{
    AudioSettingDto DefaultAudioSettings { get; }

    /// <summary>The factor on world sounds at a camera size.</summary>
    float GetVolumeByZoom(float zoom);
}

public sealed record AudioSettingDatabase(AudioSettingDto DefaultAudioSettings, Curve ZoomVolumeCurve) : IAudioSettingDatabase
{
    public static AudioSettingDatabase Load(ContentLibrary content) =>
        content.Read<AudioSettingDatabase>("config/audio-settings.json");

    /// <summary>
    /// The curve's result is returned as it is, with no clamping here.
    /// </summary>
    public float GetVolumeByZoom(float zoom) => ZoomVolumeCurve.Evaluate(zoom);
}
