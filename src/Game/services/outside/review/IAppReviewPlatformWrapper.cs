namespace Islewright.Services.Outside.Review;

/// <summary>How one store shows its review prompt.</summary>
public interface IAppReviewPlatformWrapper
{
    bool IsCanReviewApp { get; }

    IObservable<ERequestReviewStatus> RequestReview();

    IObservable<ELaunchReviewStatus> LaunchReview();
}
