using System.Reactive.Subjects;
using Islewright.Persistence.Settings;
using Islewright.Persistence.Storage;
using static System.FormattableString;

namespace Islewright.Services.Audio;

public sealed class AudioService(IAudioSettingDao dao, IAudioSettingDatabase database) : IAudioService, IInitializable
{
    // Replays the setting, so that an engine which starts listening after it was loaded does not play at full volume.
    private readonly BehaviorSubject<AudioSettingDto> _setting = new(database.DefaultAudioSettings);

    public AudioSettingDto Setting => _setting.Value;

    public void Initialize()
    {
        SetMasterVolume(StoredVolume() ?? database.DefaultAudioSettings.MasterVolume);
        FileUtils.WriteAtStart(Save, nameof(AudioService));
    }

    public IObservable<AudioSettingDto> OnVolumeChange() => _setting;

    public void SetMasterVolume(float value) => _setting.OnNext(new AudioSettingDto(Maths.Clamp01(value)));

    public void Save() => dao.Save(Setting);

    /// <summary>Null where the default serves, also for a volume that the slider cannot have set, which is said.</summary>
    private float? StoredVolume()
    {
        if (dao.LoadOrNull() is not { MasterVolume: var volume })
            return null;
        if (volume is >= 0f and <= 1f)
            return volume;

        Log.Warning(Invariant(
            $"[{nameof(AudioService)}] {dao.FileName} holds {volume} as the volume, which is not from 0 to 1, so the default is used"));
        return null;
    }
}
