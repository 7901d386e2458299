using BuildSetting;
using Islewright.Engine.Storage;

namespace Islewright.Runtime.Installers;

/// <summary>Binds one thing in release builds and another in the rest.</summary>
public abstract class ABuildTargetInstaller : Installer
{
    [Inject]
    protected IBuildSetting BuildSetting { get; private set; } = null!;

    public override void InstallBindings()
    {
        BindCommon();
        if (BuildSetting.BuildType == EBuildType.Release)
            BindRelease();
        else
            BindDebug();
    }

    protected abstract void BindCommon();

    protected abstract void BindRelease();

    protected abstract void BindDebug();
}

/// <summary>Binds only in builds for one of the given stores.</summary>
public abstract class AStoreBasedInstaller(EStoreType storeType) : ABuildTargetInstaller
{
    public override void InstallBindings()
    {
        if (storeType.HasFlag(BuildSetting.StoreType))
            base.InstallBindings();
    }

    protected override void BindRelease()
    {
    }

    protected override void BindDebug()
    {
    }
}

/// <summary>Binds nothing in a release build.</summary>
public abstract class ADebugSceneInstaller : Installer
{
    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public sealed override void InstallBindings()
    {
        if (BuildSetting.BuildType != EBuildType.Release)
            InstallDebugBindings();
    }

    protected abstract void InstallDebugBindings();
}

/// <summary>A debug installer of authored content.</summary>
public abstract class ADebugAssetInstaller : ADebugSceneInstaller
{
    [Inject]
    protected ContentLibrary Content { get; private set; } = null!;
}
