namespace Islewright.Services.Outside.Review;

/// <summary>A store's in-app review. Each call completes once, on the main thread, with error code 0 for success.</summary>
public interface INativeReviewManager
{
    void RequestReviewFlow(Action<int, object?> completed);

    void LaunchReviewFlow(object reviewInfo, Action<int> completed);
}
