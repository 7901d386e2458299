/*
 * Wraps the advertising SDK's consent dialog in observables. Initialize starts a load as soon as
 * the SDK is ready, LoadDialog starts another if none is ready or pending, and ShowDialog shows
 * the dialog and reports the player's answer. Answers pass through shared subjects that replay
 * nothing, so a caller must subscribe to the returned observable at once. Answers known straight
 * away are put off to the next frame for the same reason.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Islewright.Engine.Loop;
using Islewright.Services.Outside.Adverts.Sdk;

namespace Islewright.Services.Outside.Consent;

/// <summary>Shows the advertising SDK's consent dialog when the SDK asks for it, or when the player refused before.</summary>
public sealed class AdsConsentDialogService(IAdsSdk sdk, FrameStreams frames) : IConsentDialogService, IInitializable
{
    private const string Prefix = $"[{nameof(AdsConsentDialogService)}]";

    private readonly Subject<string> _loadedFiledCommand = new();
    private readonly Subject<Unit> _loadedCommand = new();
    private readonly Subject<bool> _consentConfirmedCommand = new();
    /// <summary>
    /// True from the start of a load until its loaded or failed event, so that LoadDialog does not
    /// start a second load beside it.
    /// </summary>
    private bool _waitLoadConsent;

    public IObservable<string> OnConsentLoadFailed => _loadedFiledCommand;

    private bool IsConsentNeeded => sdk.ShouldShowConsentDialog || sdk.ConsentStatus == EConsentStatus.Denied;

    public void Initialize()
    {
        if (sdk.IsInitialized)
            Prepare();
        else
            sdk.Initialized.Take(1).Subscribe(_ => Prepare());
    }

    public IObservable<Unit> LoadDialog()
    {
        if (!IsConsentNeeded || sdk.IsConsentDialogReady)
        {
            Log.Info($"{Prefix} Consent not needed or dialog loaded");
            // Sent now, the value would be lost, since the caller subscribes only after this
            // method returns. Passing OnNext alone keeps the end of the frame stream from
            // completing the shared subject.
            frames.NextFrame().Subscribe(_loadedCommand.OnNext);
        }

        if (!sdk.IsConsentDialogReady && !_waitLoadConsent)
        {
            Log.Info($"{Prefix} Dialog not load, retry load");
            Prepare();
        }

        return _loadedCommand;
    }

    public IObservable<bool> ShowDialog()
    {
        if (IsConsentNeeded)
        {
            Log.Info($"{Prefix} Show consent dialog");
            // Subscribed before the dialog is shown, so that even an immediate dismissal is
            // caught. The status is read one frame after it.
            sdk.ConsentDialogDismissed.Take(1).SelectMany(_ => frames.NextFrame()).Subscribe(_ => OnDismissed());
            sdk.ShowConsentDialog();
        }
        else
        {
            Log.Info($"{Prefix} Shod dialog not needed");
            frames.NextFrame().Subscribe(_ => _consentConfirmedCommand.OnNext(true));
        }

        return _consentConfirmedCommand;
    }

    private void Prepare()
    {
        Log.Info($"{Prefix} Consent status: {sdk.ConsentStatus}");
        if (!IsConsentNeeded)
            return;

        // Both outcomes become one stream in which null means loaded and text means failed.
        // Take(1) drops both subscriptions at the first answer, so repeated loads do not pile up
        // handlers.
        sdk.ConsentDialogLoaded.Select(_ => (string?)null).Merge(sdk.ConsentDialogFailed).Take(1).Subscribe(OnLoadEnded);
        // Set before the load call, so that an answer given during the call can still clear it.
        _waitLoadConsent = true;
        sdk.LoadConsentDialog();
    }

    private void OnLoadEnded(string? failure)
    {
        _waitLoadConsent = false;
        if (failure is null)
        {
            Log.Info($"{Prefix} OnConsentDialogLoadedEvent");
            _loadedCommand.OnNext(Unit.Default);
        }
        else
        {
            Log.Error($"{Prefix} OnConsentDialogFailedEvent {failure}");
            // A failure reaches OnConsentLoadFailed alone; the observable from LoadDialog emits
            // nothing for it and stays open for a later load.
            _loadedFiledCommand.OnNext(failure);
        }
    }

    private void OnDismissed()
    {
        Log.Info($"{Prefix} NewStatus: {sdk.ConsentStatus}");
        Log.Info($"{Prefix} ShouldShowConsentDialog: {sdk.ShouldShowConsentDialog}");
        _consentConfirmedCommand.OnNext(sdk.ConsentStatus == EConsentStatus.Consented);
    }
}
