using BuildSetting;
using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Adverts;

public sealed class AdInstaller(EmulatorAdInterstitialManager.Settings emulator, params AAdStoreInstaller[] storeInstallers) : Installer
{
    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public override void InstallBindings()
    {
        if (BuildSetting.StoreType == EStoreType.Editor)
        {
            Container.Bind<IAdManager, EmulatorAdManager>();
            Container.BindInterfaces<EmulatorAdBannerManager>();
            Container.BindInterfaces<EmulatorAdInterstitialManager>().WithArguments(emulator);
        }
        else
        {
            Array.Find(storeInstallers, installer => Container.Inject(installer).CanInstall)?.InstallInto(Container);
        }

        // A store without adverts has no manager, and so nothing for the facade to start.
        if (!Container.HasBinding<IAdManager>())
            return;

        Container.DeclareSignal<SignalAdError>(optionalSubscriber: true);
        Container.Bind<AdBannerWrapper>().OnlyFor<AdWrapper>();
        Container.Bind<AdInterstitialWrapper>().OnlyFor<AdWrapper>();
        Container.BindInterfaces<AdWrapper>();
    }
}

public abstract class AAdStoreInstaller(EStoreType stores) : Installer
{
    public bool CanInstall => stores.HasFlag(BuildSetting.StoreType);

    [Inject]
    protected IBuildSetting BuildSetting { get; private set; } = null!;
}

public sealed class AdsSdkInstaller(EStoreType stores, AdsSdkConfiguration configuration) : AAdStoreInstaller(stores)
{
    public override void InstallBindings()
    {
        var sdk = Container.RequireSdk<IAdsSdk>("advertising");
        var manager = new Template<AdsSdkManagerWrapper>(sdk.ManagerObjectName, root => root.Add(new AdsSdkManagerWrapper(sdk, configuration)));
        var adUnit = BuildSetting.BuildType == EBuildType.Release ? configuration.AdUnit : configuration.TestAdUnit;
        Container.Bind<AdsSdkManagerWrapper>().FromInstance(Container.Instantiate(manager));
        Container.Bind<IAdManager, AdsSdkManager>().WithArguments(new AdsSdkManager.Settings(adUnit));
    }
}
