/*
 * Holds the optional banner and interstitial parts of an ad manager, and exposes as streams two
 * subjects that derived classes can feed.
 */
using System.Reactive;
using System.Reactive.Subjects;

namespace Islewright.Services.Outside.Adverts;

public abstract class AAdManager(IAdBannerManager? banner, IAdInterstitialManager? interstitial) : IAdManager
{
    public IAdBannerManager? Banner => banner;
    public IAdInterstitialManager? Interstitial => interstitial;
    public IObservable<Unit> OnInitialized => InitializedCommand;
    public IObservable<string> OnError => ErrorCommand;

    protected Subject<Unit> InitializedCommand { get; } = new();
    protected Subject<string> ErrorCommand { get; } = new();

    /// <summary>
    /// A plain Subject replays nothing, so listeners must subscribe before this runs. A manager
    /// whose SDK starts later overrides it and calls the base when ready.
    /// </summary>
    public virtual void Initialize() => InitializedCommand.OnNext(Unit.Default);
}
