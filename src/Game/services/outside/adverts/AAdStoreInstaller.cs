/*
 * Lets an ad SDK's installer tell whether it serves the build's store, which can be asked only
 * after injection.
 */
using BuildSetting;

namespace Islewright.Services.Outside.Adverts;

public abstract class AAdStoreInstaller(EStoreType stores) : Installer
{
    public bool CanInstall => stores.HasFlag(BuildSetting.StoreType);

    [Inject]
    protected IBuildSetting BuildSetting { get; private set; } = null!;
}
