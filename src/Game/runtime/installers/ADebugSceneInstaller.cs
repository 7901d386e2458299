/*
 * Calls the subclass's InstallDebugBindings unless the build type is Release. InstallBindings is
 * sealed, so a subclass cannot bypass that test, and the asset variant only adds the injected
 * content library for its subclasses to bind from.
 */
using BuildSetting;
using Islewright.Engine.Storage;

namespace Islewright.Runtime.Installers;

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
