/*
 * The manager inherits an Initialize that reports readiness at once, the banner writes its calls
 * to the log, and the interstitial answers from timers with the outcomes in its settings.
 */
using System.Reactive.Linq;
using Islewright.Engine.Loop;

namespace Islewright.Services.Outside.Adverts;

/// <summary>Takes the SDK's place on the desktop: it keeps an advert's timing, but shows nothing and uses no network.</summary>
public sealed class EmulatorAdManager(IAdBannerManager banner, IAdInterstitialManager interstitial)
    : AAdManager(banner, interstitial);

public sealed class EmulatorAdBannerManager : IAdBannerManager
{
    public void Show() => Log.Info($"[{nameof(EmulatorAdBannerManager)}] Show");

    public void Hide() => Log.Info($"[{nameof(EmulatorAdBannerManager)}] Hide");
}

public sealed class EmulatorAdInterstitialManager(FrameStreams frames, EmulatorAdInterstitialManager.Settings settings)
    : IAdInterstitialManager
{
    /// <summary>
    /// With Loads set to false every load fails, which keeps AdInterstitialWrapper in its retries.
    /// </summary>
    public IObservable<bool> Load() => frames.Timer(settings.LoadDelay).Select(_ => settings.Loads);

    public IObservable<bool> Show() => frames.Timer(settings.OpenDelay).Select(_ => settings.Opens);

    /// <summary>
    /// Loads and Opens are the answers given once the matching delay has run out.
    /// </summary>
    public sealed record Settings(float LoadDelay, bool Loads, float OpenDelay, bool Opens);
}
