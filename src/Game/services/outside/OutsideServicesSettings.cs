using BuildSetting;
using Islewright.Engine.Storage;
using Islewright.Services.Outside.Adverts;

namespace Islewright.Services.Outside;

/// <param name="ReviewAfterLaunchCount">The launch from which a release build asks for a review.</param>
/// <param name="ReviewAttemptsCount">The prompt is never due once this many attempts are on record.</param>
/// <param name="EmulatedInterstitial">How the desktop's stand-in for a full-screen advert behaves.</param>
/// <param name="AttributionStores">The stores whose builds start the attribution SDK.</param>
/// <param name="SocialStores">The stores whose builds start the social SDK.</param>
public sealed record OutsideServicesSettings(
    int ReviewAfterLaunchCount,
    int ReviewAttemptsCount,
    EmulatorAdInterstitialManager.Settings EmulatedInterstitial,
    EStoreType AttributionStores,
    EStoreType SocialStores)
{
    public static OutsideServicesSettings Load(ContentLibrary content) =>
        content.Read<OutsideServicesSettings>("config/outside-services.json");
}
