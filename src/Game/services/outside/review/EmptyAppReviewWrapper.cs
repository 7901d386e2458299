/*
 * Stands in where no review is possible: IsCanReviewApp keeps NeedAppReview false in
 * AppReviewService, and a direct call is answered at once with ExternalError.
 */
using System.Reactive.Linq;

namespace Islewright.Services.Outside.Review;

/// <summary>For builds that have nowhere to be reviewed.</summary>
public sealed class EmptyAppReviewWrapper : IAppReviewPlatformWrapper
{
    public bool IsCanReviewApp => false;

    public IObservable<ERequestReviewStatus> RequestReview() => Observable.Return(ERequestReviewStatus.ExternalError);

    public IObservable<ELaunchReviewStatus> LaunchReview() => Observable.Return(ELaunchReviewStatus.ExternalError);
}
