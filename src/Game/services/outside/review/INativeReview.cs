namespace Islewright.Services.Outside.Review;

/// <summary>A store's in-app review. Each call completes once, on the main thread, with error code 0 for success.</summary>
public interface INativeReviewManager
{
    void RequestReviewFlow(Action<int, object?> completed);

    void LaunchReviewFlow(object reviewInfo, Action<int> completed);
}

/// <summary>The way into a phone's Java classes.</summary>
public interface IJavaBridge
{
    int GetStaticInt(string className, string fieldName);

    INativeReviewManager CreateReviewManager();
}

public sealed class AndroidUtils(IJavaBridge bridge)
{
    private int? _sdkInt;

    public int GetSDKInt() => _sdkInt ??= bridge.GetStaticInt("android.os.Build$VERSION", "SDK_INT");
}
