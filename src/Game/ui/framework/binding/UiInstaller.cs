using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Framework.Binding;

/// <summary>Gives a scope the window stack of one layer.</summary>
public sealed class UiInstaller(EWindowLayer windowLayer) : Installer
{
    public override void InstallBindings()
    {
        Container.BindUiSignals(windowLayer);
        Container.BindWindowsController<WindowsController>(windowLayer);
    }
}
