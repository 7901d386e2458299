/*
 * Names the settings window and has SettingController run it.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Options;

public sealed class SettingWindow : WindowBase
{
    public override string Name => "Setting";

    protected override void AddControllers() => AddController<SettingController>();
}
