/*
 * Picks the starting language from the system culture by way of LanguageName and LanguageGroups,
 * then keeps the current one. Later changes by index, by language or by stepping all pass through
 * the CurrentLanguage setter, which fires SignalLanguageChanged. The constructor writes the field
 * directly, so the starting choice fires nothing.
 */
using System.Globalization;
using Islewright.Engine.Hosting;
using Localization.Interfaces;
using Localization.Models;
using Localization.Signals;

namespace Localization.Controllers;

/// <summary>Holds the current language, which starts as the offered one that is nearest to the system's.</summary>
public sealed class LanguageDetector : ILocalizationLanguage
{
    private readonly SignalBus _signalBus;
    private Language _currentLanguage;

    public LanguageDetector(Language[] availableLanguages, LanguageGroups groups, SignalBus signalBus, Application application)
    {
        AvailableLanguages = availableLanguages;
        _signalBus = signalBus;
        _currentLanguage = groups.FindSubstitution(
            availableLanguages, LanguageGroups.Convert(LanguageOf(application.SystemCulture)));
    }

    public Language[] AvailableLanguages { get; }

    public Language CurrentLanguage
    {
        get => _currentLanguage;
        set
        {
            if (_currentLanguage == value)
                return;

            // Stored before the signal is fired, because listeners look up their texts in the
            // current language while they handle it.
            _currentLanguage = value;
            _signalBus.Fire(new SignalLanguageChanged());
        }
    }

    private int CurrentIndex => Array.IndexOf(AvailableLanguages, CurrentLanguage);

    public void SetLanguage(int index) => CurrentLanguage = AvailableLanguages[index];

    /// <summary>A language that is not offered is ignored.</summary>
    public void SetLanguage(Language language)
    {
        if (AvailableLanguages.Contains(language))
            CurrentLanguage = language;
    }

    /// <summary>
    /// Wraps at the end: with three languages, index 2 leads to (2 + 1) % 3 = 0.
    /// </summary>
    public void NextLanguage() => SetLanguage((CurrentIndex + 1) % AvailableLanguages.Length);

    /// <summary>
    /// Index 0 is replaced by the length, so with three languages it leads to 3 - 1 = 2.
    /// </summary>
    public void PreviousLanguage() => SetLanguage((CurrentIndex > 0 ? CurrentIndex : AvailableLanguages.Length) - 1);

    private static Language LanguageOf(CultureInfo culture) =>
        LanguageName.FindByCode(culture.TwoLetterISOLanguageName)?.Id ?? Language.Unknown;
}
