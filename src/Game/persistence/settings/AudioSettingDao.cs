/*
 * Ties the audio settings to the JSON file "audio_settings"; LocalStorageDao does the reading and
 * writing, so under another file name stored settings would no longer be found.
 */
using Islewright.Engine.Storage;
using Islewright.Persistence.Storage;
using Islewright.Services.Audio;

namespace Islewright.Persistence.Settings;

public interface IAudioSettingDao : ISettingsDao<AudioSettingDto>;

public sealed class AudioSettingDao(DataFolder folder)
    : LocalStorageDao<AudioSettingDto>(folder, "audio_settings"), IAudioSettingDao;
