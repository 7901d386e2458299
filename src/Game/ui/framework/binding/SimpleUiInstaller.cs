using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Framework.Binding;

/// <summary>A window stack without the element mapper, whose state anybody may write.</summary>
public sealed class SimpleUiInstaller(EWindowLayer windowLayer) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<WindowsController>().WithArguments(windowLayer)
            .WithOrder(UiBindExtensions.WindowStackOrder).AtOnce();
        Container.Bind<WindowState>();
        Container.BindUiSignals(windowLayer);
    }
}
