/*
 * Binds the review service with its limits, and the platform wrapper that fits the store and, on
 * Google Play, the phone's API level.
 */
using BuildSetting;

namespace Islewright.Services.Outside.Review;

public sealed class AppReviewInstaller(int reviewAfterLaunchCount, int reviewAttemptsCount) : Installer
{
    private const int LastApiLevelWithoutInAppReview = 20;

    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public override void InstallBindings()
    {
        // Builds other than Release ask from the first launch on, whatever count was configured.
        var launchCount = BuildSetting.BuildType == EBuildType.Release ? reviewAfterLaunchCount : 1;
        var settings = new AppReviewService.Settings(launchCount, reviewAttemptsCount);
        Container.BindInterfaces<AppReviewService>().WithArguments(settings);
        // The guarded Google Play arm must stay above the plain one: level 20 gets the store page,
        // level 21 the in-app review. The level, and so the Java bridge, is asked for only on
        // Google Play. Stores without an arm get the empty wrapper.
        Container.BindInterfaces(BuildSetting.StoreType switch
        {
            EStoreType.GooglePlay when ApiLevel() <= LastApiLevelWithoutInAppReview => typeof(GoogleAppReviewSDKLess21Wrapper),
            EStoreType.GooglePlay => typeof(GoogleAppReviewSDKGEqual21Wrapper),
            EStoreType.Amazon => typeof(AmazonAppReviewWrapper),
            EStoreType.Huawei => typeof(HuaweiAppReviewWrapper),
            EStoreType.Samsung => typeof(SamsungAppReviewWrapper),
            _ => typeof(EmptyAppReviewWrapper),
        });
    }

    private int ApiLevel() => new AndroidUtils(Container.RequireSdk<IJavaBridge>("Android")).GetSDKInt();
}
