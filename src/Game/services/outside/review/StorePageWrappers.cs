/*
 * Gives each store that is rated on its page a type of its own, so that AppReviewInstaller can
 * bind it by type; they differ only in the link.
 */
using Islewright.Engine.Hosting;

namespace Islewright.Services.Outside.Review;

/// <summary>
/// Shares its link with the in-app wrapper, which falls back to the same page.
/// </summary>
public sealed class GoogleAppReviewSDKLess21Wrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.GOOGLE_PLAY);

public sealed class AmazonAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.AMAZON);

public sealed class HuaweiAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.HUAWEI);

public sealed class SamsungAppReviewWrapper(SignalBus signalBus, Application application)
    : AOpenUrlReviewWrapper(signalBus, application, ReviewLinks.SAMSUNG);
