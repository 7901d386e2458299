/*
 * Registers SplashWindowManager by its interfaces and has it created at once.
 */
using Islewright.Runtime.Startup;

namespace Islewright.Runtime.Installers;

public sealed class SplashInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<SplashWindowManager>().AtOnce();
}
