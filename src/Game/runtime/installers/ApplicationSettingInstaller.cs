/*
 * Binds nothing, but resolves the already bound Application and sets its target frame rate to 30.
 */
using Islewright.Engine.Hosting;

namespace Islewright.Runtime.Installers;

public sealed class ApplicationSettingInstaller : Installer
{
    public override void InstallBindings() => Container.Resolve<Application>().TargetFrameRate = 30;
}
