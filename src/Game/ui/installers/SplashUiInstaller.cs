using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Loading;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Installers;

/// <summary>Puts the start-up picture on the screen, under the loading window that is about to open.</summary>
public sealed class SplashUiInstaller : Installer
{
    public override void InstallBindings() =>
        FullScreenView.Backdrop(Container.Instantiate(Canvases.Splash).Rect.Child("Backdrop"));
}
