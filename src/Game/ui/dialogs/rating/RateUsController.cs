/*
 * Opens the rating dialog on a signal and reports to analytics when it is shown, closed or
 * accepted. Only the rate button runs the sender's command and informs the review service.
 */
using AnalyticWrapper;
using Islewright.Services.Outside.Review;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;

namespace Islewright.Ui.Dialogs.Rating;

public sealed class RateUsController(IClosableHandler closableHandler, IAppReviewService appReviewService, SignalBus signalBus)
    : SubscribingController<RateUsView>
{
    private const string EventKey = "rateus";

    /// <summary>
    /// Taken from the latest signal. When it is null, a click on the rate button still completes
    /// the review and closes the window.
    /// </summary>
    private Action? _rateUsCommand;

    public override void Initialize()
    {
        closableHandler.Initialize(View, EWindowLayer.Project);
        // The closing itself is left to closableHandler; this handler only reports it.
        OnClick(View.CloseButton, () => Analytics.Event(EventKey, "close"));
        OnClick(View.RateUsButton, OnRateUsClick);
        On(signalBus.GetStream<SignalOpenRateUsWindow>(), OnOpen);
    }

    protected override void OnShow() => Analytics.Event(EventKey, "impression");

    private void OnOpen(SignalOpenRateUsWindow signal)
    {
        _rateUsCommand = signal.RateUsCommand;
        signalBus.OpenWindow<RateUsWindow>(EWindowLayer.Project);
    }

    private void OnRateUsClick()
    {
        // The command runs while the dialog is still open, the reverse of the confirmation dialog.
        // It should not open a window on the Project layer, because BackWindow acts on that layer
        // right after it. If it throws, the steps below are skipped.
        _rateUsCommand?.Invoke();
        appReviewService.ReviewComplete();
        signalBus.BackWindow(EWindowLayer.Project);
        Analytics.Event(EventKey, "click");
    }
}
