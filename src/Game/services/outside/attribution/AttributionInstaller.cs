/*
 * Creates the attribution SDK's object from the release or the debug template, whichever bind
 * method the base class calls, and binds that instance.
 */
using BuildSetting;
using Islewright.Engine.Scenes;
using Islewright.Runtime.Installers;

namespace Islewright.Services.Outside.Attribution;

/// <summary>The SDK's object, set up once with the live account and once for testing.</summary>
public sealed record AttributionTemplates(Template<AAttributionSdkObject> Release, Template<AAttributionSdkObject> Debug);

public sealed class AttributionInstaller(EStoreType storeType) : AStoreBasedInstaller(storeType)
{
    /// <summary>
    /// Resolved when read, not at construction, so a host without the SDK fails only once
    /// BindRelease or BindDebug runs.
    /// </summary>
    private AttributionTemplates Templates => Container.RequireSdk<AttributionTemplates>("attribution");

    protected override void BindCommon()
    {
    }

    protected override void BindRelease() => Install(Templates.Release);

    protected override void BindDebug() => Install(Templates.Debug);

    private void Install(Template<AAttributionSdkObject> template)
    {
        var sdk = Container.Instantiate(template);
        // The SDK calls back by object name, so under another name its calls would not arrive
        // here.
        sdk.Object.Name = sdk.CallbackObjectName;
        Container.Bind<AAttributionSdkObject>().FromInstance(sdk).AtOnce();
    }
}
