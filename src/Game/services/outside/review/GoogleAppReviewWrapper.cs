/*
 * Runs the native review in two steps: RequestReview must have succeeded first, because
 * LaunchReview uses the flow that it stored.
 */
using System.Reactive.Linq;

namespace Islewright.Services.Outside.Review;

/// <summary>Starts the in-app review directly, without the rate-us window.</summary>
public sealed class GoogleAppReviewWrapper(IJavaBridge bridge) : IAppReviewPlatformWrapper
{
    private ReviewFlowEvent? _flow;

    public bool IsCanReviewApp => true;

    public IObservable<ERequestReviewStatus> RequestReview() => Observable.Defer(() =>
        (_flow = new ReviewFlowEvent(bridge.CreateReviewManager(), nameof(GoogleAppReviewWrapper))).Request());

    /// <summary>
    /// The flow is checked at the call, not on subscription; AppReviewService defers the call,
    /// which makes the two coincide there.
    /// </summary>
    public IObservable<ELaunchReviewStatus> LaunchReview() =>
        _flow is { CanLaunch: true } ? _flow.Launch() : Observable.Return(ELaunchReviewStatus.ExternalError);
}
