/*
 * Chooses the adverts for the build's store and binds the facade over them. The Editor store gets
 * the emulators, any other the first store installer that accepts it. The shared bindings follow
 * only if that left an IAdManager.
 */
using BuildSetting;

namespace Islewright.Services.Outside.Adverts;

public sealed class AdInstaller(EmulatorAdInterstitialManager.Settings emulator, params AAdStoreInstaller[] storeInstallers)
    : Installer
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
            // Each candidate is injected before CanInstall is read, because that property needs
            // its BuildSetting. The search stops at the first match, so the order of the
            // installers decides when two serve the same store.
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
