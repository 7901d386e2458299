using System.Reactive.Linq;
using Islewright.Services.Outside.Review;

namespace Islewright.Runtime.Startup.Steps;

/// <summary>Shows the review prompt if the request for it succeeded, waiting for a request that is still under way.</summary>
public sealed class LaunchReviewProcess(RequestReviewProcess requestReviewProcess, IAppReviewService appReviewService) : Process
{
    public override void Do(Action complete)
    {
        if (requestReviewProcess.IsWaitRequest)
            requestReviewProcess.OnRequestReviewStatus.Take(1).Subscribe(_ => Finish(complete));
        else
            Finish(complete);
    }

    private void Finish(Action complete)
    {
        if (appReviewService.NeedAppReview && requestReviewProcess.IsRequestSuccess)
            LaunchReview();
        complete();
    }

    private void LaunchReview()
    {
        Log.Info($"[{nameof(LaunchReviewProcess)}] LaunchReview");
        appReviewService.LaunchReview().Subscribe(status => RequestReviewProcess.Report("launch", status));
    }
}
