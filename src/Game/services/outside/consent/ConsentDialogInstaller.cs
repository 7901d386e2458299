/*
 * Chooses the consent service by store: a dummy that agrees at once for the editor and Huawei, and
 * the dialog of the advertising SDK for the other four named stores.
 */
using BuildSetting;
using Islewright.Services.Outside.Adverts.Sdk;

namespace Islewright.Services.Outside.Consent;

public sealed class ConsentDialogInstaller : Installer
{
    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public override void InstallBindings()
    {
        switch (BuildSetting.StoreType)
        {
            case EStoreType.Editor or EStoreType.Huawei:
                Container.BindInterfaces<DummyConsentDialogService>();
                break;
            case EStoreType.GooglePlay or EStoreType.AppStore or EStoreType.Amazon or EStoreType.Samsung:
                Container.BindInterfaces<AdsConsentDialogService>().WithArguments(Container.RequireSdk<IAdsSdk>("advertising"));
                break;
            default:
                // A store type without a case stops the installation here, instead of leaving
                // IConsentDialogService unbound.
                throw new ArgumentOutOfRangeException(nameof(IBuildSetting.StoreType), BuildSetting.StoreType, null);
        }
    }
}
