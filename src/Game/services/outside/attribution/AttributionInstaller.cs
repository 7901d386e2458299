using BuildSetting;
using Islewright.Engine.Scenes;
using Islewright.Runtime.Installers;

namespace Islewright.Services.Outside.Attribution;

public enum EAdNetwork
{
    /// <summary>The network of the game's advertising SDK.</summary>
    AdsSdk,
}

/// <summary>The main object of an attribution SDK.</summary>
public abstract class AAttributionSdkObject : Behaviour
{
    /// <summary>The name under which the SDK looks for this object to call it back.</summary>
    public abstract string CallbackObjectName { get; }

    public abstract void StartAdRevenue(IReadOnlyList<EAdNetwork> networks);
}

public sealed class AdRevenueTrackerScript(AAttributionSdkObject sdk) : StartingBehaviour
{
    protected override void OnStart() => sdk.StartAdRevenue([EAdNetwork.AdsSdk]);
}

/// <summary>The SDK's object, set up once with the live account and once for testing.</summary>
public sealed record AttributionTemplates(Template<AAttributionSdkObject> Release, Template<AAttributionSdkObject> Debug);

public sealed class AttributionInstaller(EStoreType storeType) : AStoreBasedInstaller(storeType)
{
    private AttributionTemplates Templates => Container.RequireSdk<AttributionTemplates>("attribution");

    protected override void BindCommon()
    {
    }

    protected override void BindRelease() => Install(Templates.Release);

    protected override void BindDebug() => Install(Templates.Debug);

    private void Install(Template<AAttributionSdkObject> template)
    {
        var sdk = Container.Instantiate(template);
        sdk.Object.Name = sdk.CallbackObjectName;
        Container.Bind<AAttributionSdkObject>().FromInstance(sdk).AtOnce();
    }
}
