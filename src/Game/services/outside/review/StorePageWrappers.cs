using System.Reactive.Linq;
using Islewright.Engine.Hosting;
using Islewright.Ui.Dialogs;

namespace Islewright.Services.Outside.Review;

public static class ReviewLinks
{
    public const string GOOGLE_PLAY = "https://play.google.com/store/apps/details?id=" + Package;
    public const string HUAWEI = "https://appgallery.huawei.com/search/" + Package;
    public const string AMAZON = "https://www.amazon.com/gp/mas/dl/android?p=" + Package;
    public const string SAMSUNG = "https://galaxystore.samsung.com/detail/" + Package;

    private const string Package = "game.islewright";
}

/// <summary>For builds that have nowhere to be reviewed.</summary>
public sealed class EmptyAppReviewWrapper : IAppReviewPlatformWrapper
{
    public bool IsCanReviewApp => false;

    public IObservable<ERequestReviewStatus> RequestReview() => Observable.Return(ERequestReviewStatus.ExternalError);

    public IObservable<ELaunchReviewStatus> LaunchReview() => Observable.Return(ELaunchReviewStatus.ExternalError);
}

/// <summary>Shows the game's own rate-us window, whose button opens the game's page in a store.</summary>
public abstract class AOpenUrlReviewWrapper(SignalBus signalBus, Application application, string page) : IAppReviewPlatformWrapper
{
    public bool IsCanReviewApp => true;

    public virtual IObservable<ERequestReviewStatus> RequestReview() => Observable.Return(ERequestReviewStatus.Success);

    public IObservable<ELaunchReviewStatus> LaunchReview() => Observable.Defer(() =>
    {
        signalBus.Fire(new SignalOpenRateUsWindow(OnRateUs));
        return Observable.Return(ELaunchReviewStatus.Success);
    });

    protected virtual void OnRateUs() => application.OpenUrl(page);
}

public sealed class GoogleAppReviewSDKLess21Wrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.GOOGLE_PLAY);

public sealed class AmazonAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.AMAZON);

public sealed class HuaweiAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.HUAWEI);

public sealed class SamsungAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.SAMSUNG);
