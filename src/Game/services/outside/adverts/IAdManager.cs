using System.Reactive;

namespace Islewright.Services.Outside.Adverts;

public interface IAdManager
{
    IAdBannerManager? Banner { get; }
    IAdInterstitialManager? Interstitial { get; }
    IObservable<Unit> OnInitialized { get; }
    IObservable<string> OnError { get; }

    void Initialize();
}

public interface IAdBannerManager
{
    void Show();

    void Hide();
}

/// <summary>Loads and shows one full-screen advert at a time.</summary>
public interface IAdInterstitialManager
{
    /// <summary>Reports once whether the advert arrived.</summary>
    IObservable<bool> Load();

    /// <summary>Reports once, when the advert has closed, whether it had opened at all.</summary>
    IObservable<bool> Show();
}
