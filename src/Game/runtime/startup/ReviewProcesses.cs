/*
 * Splits the store review into two steps of a loading queue, so that the request can run while the
 * game loads. RequestReviewProcess starts the request and completes at once, keeping the outcome
 * in its flags and announcing it on a subject. LaunchReviewProcess must be given that same
 * instance, and waits on the subject only if the answer is still due.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using AnalyticWrapper;
using Islewright.Services.Outside.Review;

namespace Islewright.Runtime.Startup;

/// <summary>Asks the store for its review prompt when one is due, without waiting for the answer.</summary>
public sealed class RequestReviewProcess(IAppReviewService appReviewService) : Process
{
    private readonly Subject<ERequestReviewStatus> _requestReviewStatusCommand = new();

    public bool IsWaitRequest { get; private set; }
    public bool IsRequestSuccess { get; private set; }
    public IObservable<ERequestReviewStatus> OnRequestReviewStatus => _requestReviewStatusCommand;

    public override void Do(Action complete)
    {
        if (appReviewService.NeedAppReview)
        {
            // Set before subscribing, because the answer may arrive during Subscribe and OnStatus
            // must be the one to clear it.
            IsWaitRequest = true;
            appReviewService.RequestReview().Subscribe(OnStatus);
        }

        complete();
    }

    internal static void Report(string step, Enum status) =>
        Analytics.Event("app.review", new Dictionary<string, object>
        {
            [step] = new Dictionary<string, object> { ["status"] = status.ToString() },
        });

    /// <summary>
    /// The flags change before the status is passed on, since a waiting launch step reads
    /// IsRequestSuccess inside that very call.
    /// </summary>
    private void OnStatus(ERequestReviewStatus status)
    {
        Report("request", status);
        IsWaitRequest = false;
        // Once true it stays true, even if a later status is not Success.
        IsRequestSuccess |= status == ERequestReviewStatus.Success;
        _requestReviewStatusCommand.OnNext(status);
    }
}

/// <summary>Shows the review prompt if the request for it succeeded, waiting for a request that is still under way.</summary>
public sealed class LaunchReviewProcess(RequestReviewProcess requestReviewProcess, IAppReviewService appReviewService) : Process
{
    public override void Do(Action complete)
    {
        // The subject does not replay, so subscribing after the answer has come would wait for a
        // status already gone.
        if (requestReviewProcess.IsWaitRequest)
            requestReviewProcess.OnRequestReviewStatus.Take(1).Subscribe(_ => Finish(complete));
        else
            Finish(complete);
    }

    private void Finish(Action complete)
    {
        if (appReviewService.NeedAppReview && requestReviewProcess.IsRequestSuccess)
            LaunchReview();
        // Completes without waiting for the prompt's own status, which only goes to analytics.
        complete();
    }

    private void LaunchReview()
    {
        Log.Info($"[{nameof(LaunchReviewProcess)}] LaunchReview");
        appReviewService.LaunchReview().Subscribe(status => RequestReviewProcess.Report("launch", status));
    }
}
