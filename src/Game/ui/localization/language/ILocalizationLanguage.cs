namespace Localization.Interfaces;

public interface ILocalizationLanguage
{
    /// <summary>The offered languages, in the order in which the settings window steps through them.</summary>
    Language[] AvailableLanguages { get; }

    Language CurrentLanguage { get; set; }

    void SetLanguage(int index);

    void NextLanguage();

    void PreviousLanguage();
}
