/*
 * Binds the social service and hands it the SDK that RequireSdk returns for "social".
 */
using BuildSetting;
using Islewright.Runtime.Installers;

namespace Islewright.Services.Outside.Social;

public sealed class SocialSdkInstaller(EStoreType storeType) : AStoreBasedInstaller(storeType)
{
    protected override void BindCommon() =>
        Container.BindInterfaces<SocialSdkService>().WithArguments(Container.RequireSdk<ISocialSdk>("social"));
}
