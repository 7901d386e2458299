using Localization.Signals;

namespace Localization.Interfaces;

public interface ILocalizationProvider
{
    IObservable<SignalLanguageChanged> LanguageChangedObservable { get; }

    /// <summary>The text in the current language. A missing or doubled key is logged and thrown.</summary>
    string Find(string domainKey);

    /// <summary>Looks for "domain.key"; when that fails, logs it and answers the name itself.</summary>
    string Find(string domain, string key);

    bool Find(string domainKey, out string value);
}
