/*
 * Looks texts up in the table in the language that is current at the time of the call, so a caller
 * must ask again after a change. The throwing lookup rests on the one that answers a bool, and the
 * lookup by domain rests on the throwing one.
 */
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
        try
        {
            // Thrown inside the try on purpose, so that a missing key is logged by the same catch
            // as a doubled one.
            return Find(domainKey, out var text) ? text : throw new KeyNotFoundException(Failure(domainKey));
        }
        catch (Exception error) when (IsFaultOfTheTable(error))
        {
            Log.Error(Failure(domainKey));
            throw;
        }
    }

    public string Find(string domain, string key)
    {
        var domainKey = $"{domain}.{key}";
        try
        {
            return Find(domainKey);
        }
        catch (Exception error) when (IsFaultOfTheTable(error))
        {
            // The inner call has already logged the failure.
            return domainKey;
        }
    }

    public bool Find(string domainKey, out string value)
    {
        var key = data.Find(domainKey);
        // A key without a text in this language still counts as found, with an empty value.
        value = key?.Get(language.CurrentLanguage) ?? "";
        return key is not null;
    }

    /// <summary>A key is missing, or a key or one of its translations is there twice.</summary>
    private static bool IsFaultOfTheTable(Exception error) => error is KeyNotFoundException or InvalidOperationException;

    private static string Failure(string domainKey) => $"[Localization] Can't get translate \"{domainKey}\"";
}
