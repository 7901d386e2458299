/*
 * Gives the game its access to adverts; a null stream means that there is no interstitial support
 * at all.
 */
namespace Islewright.Services.Outside.Adverts;

public interface IAdWrapper
{
    bool IsBannerShown { get; }

    void ShowBanner();

    void HideBanner();

    /// <inheritdoc cref="AdInterstitialWrapper.Preload"/>
    IObservable<bool>? PreloadInterstitial();

    /// <inheritdoc cref="AdInterstitialWrapper.Show"/>
    IObservable<bool>? ShowInterstitial();
}
