/*
 * Starts the SDK on a call from AdsSdkManager or, with AutoStart, from OnStart; a call that finds
 * the SDK initialized does nothing.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Adverts.Sdk;

/// <summary>The scene object through which the advertising SDK is started, once.</summary>
public sealed class AdsSdkManagerWrapper(IAdsSdk sdk, AdsSdkConfiguration configuration) : StartingBehaviour
{
    /// <summary>
    /// Settable so that AdsSdkManager can swap in its ad unit; a change has no effect once the SDK
    /// is initialized.
    /// </summary>
    public AdsSdkConfiguration Configuration { get; set; } = configuration;

    public void Initialize()
    {
        if (sdk.IsInitialized)
            return;

        sdk.Initialize(Configuration);
        sdk.ReportApplicationOpen(Configuration.StoreApplicationId);
        sdk.EnableLocationSupport(Configuration.LocationAware);
    }

    protected override void OnStart()
    {
        if (Configuration.AutoStart)
            Initialize();
    }
}
