namespace Islewright.Runtime.Checks;

/// <summary>Comes first in the game scope, since what is made at once is made in the order of its binding.</summary>
public sealed class WiringCheckInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<WiringCheck>().AtOnce();
}
