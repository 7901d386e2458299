using System.Reactive;

namespace Islewright.Services.Outside.Adverts;

public enum EConsentStatus
{
    Unknown,
    Denied,
    DoNotTrack,
    PotentialWhitelist,
    Consented,
}

/// <summary>What the game needs of an advertising SDK. Its events come on the main thread.</summary>
public interface IAdsSdk
{
    /// <summary>The name under which the SDK looks for its manager object.</summary>
    string ManagerObjectName { get; }

    bool IsInitialized { get; }
    EConsentStatus ConsentStatus { get; }
    bool ShouldShowConsentDialog { get; }
    bool IsConsentDialogReady { get; }

    /// <summary>Reports the ad unit that the SDK was started with.</summary>
    IObservable<string> Initialized { get; }

    IObservable<Unit> ConsentDialogLoaded { get; }
    IObservable<string> ConsentDialogFailed { get; }
    IObservable<Unit> ConsentDialogDismissed { get; }

    void Initialize(AdsSdkConfiguration configuration);

    void ReportApplicationOpen(string storeApplicationId);

    void EnableLocationSupport(bool isEnabled);

    void LoadConsentDialog();

    void ShowConsentDialog();
}

/// <summary>The advertising account of one store's build.</summary>
public sealed record AdsSdkConfiguration
{
    public required string AdUnit { get; init; }
    public required string TestAdUnit { get; init; }
    public required string StoreApplicationId { get; init; }
    public bool AutoStart { get; init; }
    public bool LocationAware { get; init; }
    public bool AllowLegitimateInterest { get; init; }
    public int LogLevel { get; init; }
    public IReadOnlyList<string> MediatedNetworks { get; init; } = [];
}
