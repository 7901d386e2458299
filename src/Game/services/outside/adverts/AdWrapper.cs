/*
 * Passes advert requests to the banner and interstitial wrappers, and starts the ad manager
 * beneath them. Both wrappers are optional: without them the banner calls do nothing and the
 * interstitial methods return null. A manager's error is logged and sent on as a signal.
 */
using System.Reactive.Linq;

namespace Islewright.Services.Outside.Adverts;

public sealed record SignalAdError(string Error);

/// <summary>Starts the ad manager, and is the game's one way to adverts.</summary>
public sealed class AdWrapper(
    SignalBus signalBus,
    IAdManager adManager,
    AdBannerWrapper? bannerWrapper = null,
    AdInterstitialWrapper? interstitialWrapper = null)
    : IAdWrapper, IInitializable, IDisposable
{
    public bool IsBannerShown => bannerWrapper?.IsShown ?? false;

    public void Initialize()
    {
        // Both subscriptions come before the start, since a manager may report during Initialize
        // and its subjects replay nothing. Take(1) lets only the first error through to the log
        // and the signal.
        adManager.OnError.Take(1).Subscribe(OnError);
        adManager.OnInitialized.Take(1).Subscribe(_ => interstitialWrapper?.Initialize());
        adManager.Initialize();
    }

    public void ShowBanner() => bannerWrapper?.SetShown(true);

    public void HideBanner() => bannerWrapper?.SetShown(false);

    public IObservable<bool>? PreloadInterstitial() => interstitialWrapper?.Preload();

    public IObservable<bool>? ShowInterstitial() => interstitialWrapper?.Show();

    public void Dispose() => interstitialWrapper?.Dispose();

    private void OnError(string error)
    {
        Log.Error($"[{nameof(AdWrapper)}] {error}");
        signalBus.Fire(new SignalAdError(error));
    }
}
