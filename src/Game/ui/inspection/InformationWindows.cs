/*
 * Declares the unit and the settlement window, each as a name and the one controller that does its
 * work, so behaviour is changed in the controllers and not here.
 */
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Inspection.Settlement;
using Islewright.Ui.Inspection.Unit;


namespace Islewright.Ui.Inspection;

public sealed class UnitInformationWindow : WindowBase
{
    public override string Name => "UnitInformation";

    protected override void AddControllers() => AddController<UnitInformationController>();
}

public sealed class SettlementInformationWindow : WindowBase
{
    public override string Name => "SettlementInformation";

    protected override void AddControllers() => AddController<SettlementInformationController>();
}
