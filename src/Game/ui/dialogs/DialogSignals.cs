namespace Islewright.Ui.Dialogs;

/// <summary>Titles and messages of the dialogs are localization patterns.</summary>
public sealed record SignalOpenConfirmationWindow(
    string Title, string Message, Action? ConfirmedAction, Action? CanceledAction = null);

/// <summary>The waiting dialog never closes itself: whoever opens it goes back when the work is done.</summary>
public sealed record SignalOpenWaitingWindow(string Message);

public sealed record SignalOpenErrorWindow(string Title, string Message);

/// <param name="RateUsCommand">Runs when the player agrees.</param>
public sealed record SignalOpenRateUsWindow(Action? RateUsCommand);
