/*
 * Starts the advertising SDK and reports when it is ready. AdsSdkManager puts its ad unit into the
 * wrapper's configuration and has the wrapper initialize the SDK, whose Initialized event then
 * raises OnInitialized. With AutoStart the wrapper also starts from OnStart, and does nothing if
 * the SDK is already initialized.
 */
using System.Reactive.Linq;
using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Adverts;

public sealed class AdsSdkManager(AdsSdkManagerWrapper manager, IAdsSdk sdk, AdsSdkManager.Settings settings) : AAdManager(null, null)
{
    public override void Initialize()
    {
        // Subscribed before the start, so that an SDK that answers at once is still heard.
        sdk.Initialized.Take(1).Subscribe(_ => base.Initialize());
        manager.Configuration = manager.Configuration with { AdUnit = settings.AdUnit };
        manager.Initialize();
    }

    public sealed record Settings(string AdUnit);
}

/// <summary>The scene object through which the advertising SDK is started, once.</summary>
public sealed class AdsSdkManagerWrapper(IAdsSdk sdk, AdsSdkConfiguration configuration) : StartingBehaviour
{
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
