using System.Reactive.Subjects;
using Islewright.Persistence.Settings;
using Islewright.Persistence.Storage;

namespace Islewright.Services.Audio;

public sealed class AudioService(IAudioSettingDao dao, IAudioSettingDatabase database) : IAudioService, IInitializable
{
    // Replays the setting, so that an engine which starts listening after it was loaded does not play at full volume.
    private readonly BehaviorSubject<AudioSettingDto> _setting = new(database.DefaultAudioSettings);

    public AudioSettingDto Setting => _setting.Value;

    public void Initialize()
    {
        SetMasterVolume((dao.LoadOrNull() ?? database.DefaultAudioSettings).MasterVolume);
        FileUtils.WriteAtStart(Save, nameof(AudioService));
    }

    public IObservable<AudioSettingDto> OnVolumeChange() => _setting;

    public void SetMasterVolume(float value) => _setting.OnNext(new AudioSettingDto(Maths.Clamp01(value)));

    public void Save() => dao.Save(Setting);
}
