using Localization.Interfaces;
using Localization.Models;
using Localization.Signals;

namespace Localization.Impls;

public sealed class LocalizationProvider(LocalizationData data, ILocalizationLanguage language, SignalBus signalBus)
    : ILocalizationProvider
{
    public IObservable<SignalLanguageChanged> LanguageChangedObservable { get; } = signalBus.GetStream<SignalLanguageChanged>();

    public string Find(string domainKey)
    {
        if (Find(domainKey, out var text))
            return text;

        throw new KeyNotFoundException(ReportMissing(domainKey));
    }

    public string Find(string domain, string key)
    {
        var domainKey = $"{domain}.{key}";
        if (Find(domainKey, out var text))
            return text;

        ReportMissing(domainKey);
        return domainKey;
    }

    public bool Find(string domainKey, out string value)
    {
        var key = data.Find(domainKey);
        value = key?.Get(language.CurrentLanguage) ?? "";
        return key is not null;
    }

    private static string ReportMissing(string domainKey)
    {
        var message = $"[Localization] Can't get translate \"{domainKey}\"";
        Log.Error(message);
        return message;
    }
}
