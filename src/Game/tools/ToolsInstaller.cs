using Ecs.Generated.Installer;
using Islewright.Tools.Creatures;
using Islewright.Tools.Destruction;
using Islewright.Tools.Destruction.Laser;
using Islewright.Tools.Families;

namespace Islewright.Tools;

/// <summary>Binds what the tools share, and the strategy of every tool, which is bound because its class exists.</summary>
public sealed class ToolsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BrushToolKit>();
        Container.Bind<UnitToolKit>();
        Container.Bind<BlastKit>();
        Container.Bind<ToolShaker>();
        Container.BindInterfacesAndSelf<LaserBeam>();
        Container.BindToolStrategies();
    }
}
