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
        _currentSettings = dao.LoadOrNull() is { } stored && localization.AvailableLanguages.Contains(stored.Language)
            ? stored
            : new LanguageSettingsDto(localization.CurrentLanguage);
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
}
