using Islewright.Ui.Framework;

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

public sealed class RateUsWindow : WindowBase
{
    public override string Name => "RateUs";

    protected override void AddControllers() => AddController<RateUsController>();
}
