using Islewright.Persistence.Storage;
using Localization.Interfaces;

namespace Islewright.Persistence.Settings;

/// <summary>The player's choice of language. A change shows at once and is kept only by <see cref="Save"/>.</summary>
public interface ILanguageService
{
    void Next();

    void Previous();

    void Save();
}

public sealed class LanguageService(ILocalizationLanguage localization, ILanguageSettingsDao dao)
    : ILanguageService, IInitializable
{
    private LanguageSettingsDto _currentSettings;

    public void Initialize()
    {
        _currentSettings = StoredSettings() ?? new LanguageSettingsDto(localization.CurrentLanguage);
        localization.CurrentLanguage = _currentSettings.Language;
        FileUtils.WriteAtStart(Save, nameof(LanguageService));
    }

    public void Next()
    {
        localization.NextLanguage();
        _currentSettings.Language = localization.CurrentLanguage;
    }

    public void Previous()
    {
        localization.PreviousLanguage();
        _currentSettings.Language = localization.CurrentLanguage;
    }

    public void Save() => dao.Save(_currentSettings);

    /// <summary>Null where the language of the computer serves, also for a stored one that is not offered, which is said.</summary>
    private LanguageSettingsDto? StoredSettings()
    {
        if (dao.LoadOrNull() is not { } stored)
            return null;
        if (localization.AvailableLanguages.Contains(stored.Language))
            return stored;

        Log.Warning($"[{nameof(LanguageService)}] {dao.FileName} holds {stored.Language}, which is not offered, "
            + $"so {localization.CurrentLanguage} is used");
        return null;
    }
}
