/*
 * Base for stores that are rated on their page: LaunchReview opens the rate-us window and gives it
 * OnRateUs as callback, which opens the page.
 */
using System.Reactive.Linq;
using Islewright.Engine.Hosting;
using Islewright.Ui.Dialogs;

namespace Islewright.Services.Outside.Review;

/// <summary>Shows the game's own rate-us window, whose button opens the game's page in a store.</summary>
public abstract class AOpenUrlReviewWrapper(SignalBus signalBus, Application application, string page) : IAppReviewPlatformWrapper
{
    public bool IsCanReviewApp => true;

    public virtual IObservable<ERequestReviewStatus> RequestReview() => Observable.Return(ERequestReviewStatus.Success);

    /// <summary>
    /// The window opens on each subscription, not on the call. Success means that it was asked for,
    /// not that the player rated.
    /// </summary>
    public IObservable<ELaunchReviewStatus> LaunchReview() => Observable.Defer(() =>
    {
        signalBus.Fire(new SignalOpenRateUsWindow(OnRateUs));
        return Observable.Return(ELaunchReviewStatus.Success);
    });

    protected virtual void OnRateUs() => application.OpenUrl(page);
}
