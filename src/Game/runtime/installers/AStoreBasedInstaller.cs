using BuildSetting;

namespace Islewright.Runtime.Installers;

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
