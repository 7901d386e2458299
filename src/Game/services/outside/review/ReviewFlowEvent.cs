/*
 * Turns the two callbacks of a native review into observables. Request stores the review info, and
 * Launch passes it back to the manager once. The flags are not cleared once set, so a new attempt
 * needs a new instance. Neither observable completes by itself, so a subscriber that wants an end
 * must use Take(1) or unsubscribe.
 */
using System.Reactive.Linq;

namespace Islewright.Services.Outside.Review;

/// <summary>One native review request and the one launch that it allows. Answers after a disposal are ignored.</summary>
public sealed class ReviewFlowEvent(INativeReviewManager manager, string owner) : IDisposable
{
    private const int NoError = 0;

    private object? _reviewInfo;
    private bool _isLaunched;
    private bool _isRequestDisposed;
    private bool _isLaunchDisposed;

    /// <summary>
    /// Does not look at _isRequestDisposed: a request that was answered and then unsubscribed, as
    /// after Take(1), can still be launched.
    /// </summary>
    public bool CanLaunch => _reviewInfo is not null && !_isLaunched && !_isLaunchDisposed;

    public IObservable<ERequestReviewStatus> Request() => Observable.Create<ERequestReviewStatus>(observer =>
    {
        if (!_isRequestDisposed)
        {
            manager.RequestReviewFlow((error, info) => OnRequestReviewFlow(error, info, observer));
            Log.Info($"[{owner}] RequestReview");
        }

        // Runs on unsubscribing, after which a late answer is dropped. A subscription made after
        // that calls nothing and emits nothing.
        return () => _isRequestDisposed = true;
    });

    public IObservable<ELaunchReviewStatus> Launch() => Observable.Create<ELaunchReviewStatus>(observer =>
    {
        if (CanLaunch)
        {
            // Set before the native call, so that a second launch attempted meanwhile finds
            // CanLaunch false.
            _isLaunched = true;
            manager.LaunchReviewFlow(_reviewInfo!, error => OnLaunchReviewFlow(error, observer));
            Log.Info($"[{owner}] LaunchReview");
        }

        return () => _isLaunchDisposed = true;
    });

    public void Dispose() => _isRequestDisposed = _isLaunchDisposed = true;

    private void OnRequestReviewFlow(int error, object? info, IObserver<ERequestReviewStatus> observer)
    {
        Log.Info($"[{owner}] OnRequestReviewFlow: {error} Disposed:{_isRequestDisposed}");
        if (_isRequestDisposed)
            return;

        // Stored before OnNext, so that a subscriber can launch straight from the answer. Without
        // info CanLaunch stays false, even with error code 0.
        _reviewInfo = error == NoError ? info : null;
        observer.OnNext(error == NoError ? ERequestReviewStatus.Success : ERequestReviewStatus.ExternalError);
    }

    private void OnLaunchReviewFlow(int error, IObserver<ELaunchReviewStatus> observer)
    {
        Log.Info($"[{owner}] OnLaunchReviewFlow: {error} Disposed:{_isLaunchDisposed}");
        if (!_isLaunchDisposed)
            observer.OnNext(error == NoError ? ELaunchReviewStatus.Success : ELaunchReviewStatus.ExternalError);
    }
}
