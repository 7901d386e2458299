/*
 * Ties each dialog to its controller. A window supplies its name and adds one controller, which
 * listens for the dialog's signal, fills the view and opens the window by its type.
 */
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Dialogs.Rating;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Dialogs;

public sealed class ConfirmationWindow : WindowBase, IPopUp
{
    public override string Name => "Confirmation";

    protected override void AddControllers() => AddController<ConfirmationController>();
}

public sealed class WaitingWindow : WindowBase, IPopUp
{
    public override string Name => "Waiting";

    protected override void AddControllers() => AddController<WaitingController>();
}

public sealed class ErrorWindow : WindowBase, IPopUp
{
    public override string Name => "Error";

    protected override void AddControllers() => AddController<ErrorController>();
}

/// <summary>
/// Unlike the other three dialogs it is not marked IPopUp, so code that looks for that interface
/// treats it differently.
/// </summary>
public sealed class RateUsWindow : WindowBase
{
    public override string Name => "RateUs";

    protected override void AddControllers() => AddController<RateUsController>();
}
