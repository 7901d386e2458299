/*
 * Requests a native review ahead of time and launches it when the player presses the button in the
 * rate-us window. RequestReview leaves its flow in _flow, the inherited LaunchReview opens the
 * window, and OnRateUs launches the flow or opens the store page.
 */
using System.Reactive.Linq;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;

namespace Islewright.Services.Outside.Review;

/// <summary>Rates through the in-app review, and through the store page whenever that is late or fails.</summary>
public sealed class GoogleAppReviewSDKGEqual21Wrapper(
    SignalBus signalBus, Application application, IJavaBridge bridge, FrameStreams frames)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.GOOGLE_PLAY)
{
    private const string Name = nameof(GoogleAppReviewSDKGEqual21Wrapper);
    private const float RequestTimeout = 8f;

    private ReviewFlowEvent? _flow;

    // Always a success, since the store page can stand in.
    public override IObservable<ERequestReviewStatus> RequestReview() => Observable.Defer(() =>
    {
        // The local copy ties the timer to its own flow, even if a later request replaces the
        // field.
        var flow = _flow = new ReviewFlowEvent(bridge.CreateReviewManager(), Name);
        var timedOut = frames.Timer(RequestTimeout).Do(_ => flow.Dispose()).Select(_ => ERequestReviewStatus.ExternalError);
        // Take(1) also cancels the timer when the answer comes first, so the flow stays
        // launchable. If the timer wins, the flow is disposed and OnRateUs turns to the store
        // page.
        return flow.Request().Merge(timedOut).Take(1).Select(_ => ERequestReviewStatus.Success);
    });

    protected override void OnRateUs()
    {
        // Also true when no request was made and _flow is null.
        var loadNativeReviewFiled = _flow is not { CanLaunch: true };
        Log.Info($"[{Name}] OnRateUs _loadNativeReviewFiled: {loadNativeReviewFiled}");
        if (loadNativeReviewFiled)
            base.OnRateUs();
        else
            _flow!.Launch().Take(1).Where(status => status != ELaunchReviewStatus.Success).Subscribe(_ => base.OnRateUs());
    }
}
