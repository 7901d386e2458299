/*
 * Carries no data, so listeners read the new language from ILocalizationLanguage.
 */
namespace Localization.Signals;

public sealed class SignalLanguageChanged;
