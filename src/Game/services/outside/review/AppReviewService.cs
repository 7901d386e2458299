/*
 * Decides at start whether this run should ask for a review, and passes requests on to the
 * platform wrapper. Initialize sets NeedAppReview from counters in the player prefs, so it must
 * run before the flag is read.
 */
using System.Reactive.Linq;
using Islewright.Persistence.Prefs;

namespace Islewright.Services.Outside.Review;

/// <summary>Counts launches and, from a number of them on, asks for a review at every start until the player gives one.</summary>
public sealed class AppReviewService(
    IAppReviewPlatformWrapper reviewPlatformWrapper, IPlayerPrefsManager prefsManager, AppReviewService.Settings settings)
    : IAppReviewService, IInitializable
{
    private const string CompletedKey = "AppReview.Completed";
    private const string AttemptsKey = "AppReview.Attempts.Counter";
    private const string LaunchesKey = "AppReview.Luanch.Counter";

    public bool NeedAppReview { get; private set; }

    public void Initialize()
    {
        // The presence of the completed key counts, not its value. Past this point launches are no
        // longer counted and NeedAppReview stays false.
        if (prefsManager.HasKey(CompletedKey) || prefsManager.GetInt(AttemptsKey, 0) >= settings.ReviewAttemptsCount)
            return;

        var launches = prefsManager.GetInt(LaunchesKey, 0) + 1;
        prefsManager.SetInt(LaunchesKey, launches);
        // With a launch count of 3, launches 1 and 2 leave this false, and the third and later
        // ones set it if the wrapper can review.
        NeedAppReview = launches >= settings.ReviewAfterLaunchCount && reviewPlatformWrapper.IsCanReviewApp;
    }

    /// <summary>
    /// Defer calls the wrapper on subscription, so an observable that nobody subscribes to asks for
    /// nothing, and each subscription asks anew.
    /// </summary>
    public IObservable<ERequestReviewStatus> RequestReview() => Observable.Defer(reviewPlatformWrapper.RequestReview)
        .Do(status => Log.Info($"[{nameof(AppReviewService)}] RequestReview: {status}"));

    public IObservable<ELaunchReviewStatus> LaunchReview() => Observable.Defer(reviewPlatformWrapper.LaunchReview)
        .Do(status => Log.Info($"[{nameof(AppReviewService)}] LaunchReview: {status}"));

    /// <summary>
    /// Takes effect from the next start, as NeedAppReview keeps its value for the rest of this run.
    /// </summary>
    public void ReviewComplete()
    {
        prefsManager.SetInt(CompletedKey, 1);
        prefsManager.Save();
    }

    public sealed record Settings(int ReviewAfterLaunchCount, int ReviewAttemptsCount);
}
