/*
 * Binds the advertising SDK for its stores: it demands the host's IAdsSdk, creates the wrapper's
 * scene object and gives the manager its ad unit.
 */
using BuildSetting;
using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Adverts.Sdk;

public sealed class AdsSdkInstaller(EStoreType stores, AdsSdkConfiguration configuration) : AAdStoreInstaller(stores)
{
    public override void InstallBindings()
    {
        var sdk = Container.RequireSdk<IAdsSdk>("advertising");
        // The object must carry this name, or the SDK's search for it fails.
        var manager = new Template<AdsSdkManagerWrapper>(
            sdk.ManagerObjectName, root => root.Add(new AdsSdkManagerWrapper(sdk, configuration)));
        // Any build type other than Release gets the test unit.
        var adUnit = BuildSetting.BuildType == EBuildType.Release ? configuration.AdUnit : configuration.TestAdUnit;
        Container.Bind<AdsSdkManagerWrapper>().FromInstance(Container.Instantiate(manager));
        Container.Bind<IAdManager, AdsSdkManager>().WithArguments(new AdsSdkManager.Settings(adUnit));
    }
}
