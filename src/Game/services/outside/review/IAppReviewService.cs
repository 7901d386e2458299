namespace Islewright.Services.Outside.Review;

public enum ERequestReviewStatus
{
    Success,
    ExternalError,
}

public enum ELaunchReviewStatus
{
    Success,
    ExternalError,
}

public interface IAppReviewService
{
    /// <summary>Whether the prompt is due in this run.</summary>
    bool NeedAppReview { get; }

    IObservable<ERequestReviewStatus> RequestReview();

    IObservable<ELaunchReviewStatus> LaunchReview();

    /// <summary>The player has rated the game and is never asked again.</summary>
    void ReviewComplete();
}
