namespace Islewright.Services.Outside.Social;

public sealed record AppLinkResult(string? Error, bool Cancelled, string? RawResult);

/// <summary>What the game needs of a social network's SDK. Callbacks come on the main thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void SetAutoLogAppEventsEnabled(bool isEnabled);

    void FetchDeferredAppLinkData(Action<AppLinkResult?> callback);

    void GetAppLink(Action<AppLinkResult?> callback);
}
