/*
 * Calls BindCommon first and then exactly one of BindRelease and BindDebug, chosen by the injected
 * build type. Any type other than Release counts as debug, and the setting must be injected before
 * InstallBindings runs.
 */
using BuildSetting;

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
