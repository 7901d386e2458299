using BuildSetting;

namespace Ecs.Generated.Installer;

/// <summary>Binds a scope's systems, and after them the main loop that runs them in binding order.</summary>
public abstract class AEcsInstaller : Islewright.Engine.Injection.Installer
{
    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public override void InstallBindings()
    {
        InstallSystems(BuildSetting.BuildType != EBuildType.Release);
        Container.BindInterfaces<MainBootstrap>().WithArguments(GetType().Name).AtOnce();
    }

    protected abstract void InstallSystems(bool isDebug);

    protected void BindContextFromInstance<TContext>(TContext context) where TContext : IContext =>
        Container.BindInterfacesAndSelf<TContext>().FromInstance(context);
}
