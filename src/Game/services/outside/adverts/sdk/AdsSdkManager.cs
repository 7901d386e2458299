/*
 * Starts the SDK through its wrapper with the ad unit from the settings, and reports readiness
 * when the SDK does.
 */
using System.Reactive.Linq;

namespace Islewright.Services.Outside.Adverts.Sdk;

public sealed class AdsSdkManager(AdsSdkManagerWrapper manager, IAdsSdk sdk, AdsSdkManager.Settings settings)
    : AAdManager(banner: null, interstitial: null)
{
    public override void Initialize()
    {
        // Must precede manager.Initialize, as the SDK may answer during that call.
        sdk.Initialized.Take(1).Subscribe(_ => base.Initialize());
        manager.Configuration = manager.Configuration with { AdUnit = settings.AdUnit };
        manager.Initialize();
    }

    public sealed record Settings(string AdUnit);
}
