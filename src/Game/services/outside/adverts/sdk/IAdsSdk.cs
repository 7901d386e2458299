using System.Reactive;

namespace Islewright.Services.Outside.Adverts.Sdk;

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
