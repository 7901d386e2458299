/*
 * Starts the store's review request and lets the queue move on at once. The answer arrives later
 * in OnStatus, which records it and passes it on to a launch step that may be waiting.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using AnalyticWrapper;
using Islewright.Services.Outside.Review;

namespace Islewright.Runtime.Startup.Steps;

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
            // Must precede Subscribe: an answer given during that call clears the flag, and
            // setting it afterwards would leave it true for good.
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

    private void OnStatus(ERequestReviewStatus status)
    {
        // Reports and updates both flags before OnNext, because a subscriber reads
        // IsRequestSuccess during that call.
        Report("request", status);
        IsWaitRequest = false;
        IsRequestSuccess |= status == ERequestReviewStatus.Success;
        _requestReviewStatusCommand.OnNext(status);
    }
}
