/*
 * Reads the phone's API level through a Java bridge and keeps it.
 */
namespace Islewright.Services.Outside.Review;

/// <summary>The way into a phone's Java classes.</summary>
public interface IJavaBridge
{
    int GetStaticInt(string className, string fieldName);

    INativeReviewManager CreateReviewManager();
}

public sealed class AndroidUtils(IJavaBridge bridge)
{
    /// <summary>
    /// Null until the first read; the level cannot change while the game runs.
    /// </summary>
    private int? _sdkInt;

    public int GetSDKInt() => _sdkInt ??= bridge.GetStaticInt("android.os.Build$VERSION", "SDK_INT");
}
