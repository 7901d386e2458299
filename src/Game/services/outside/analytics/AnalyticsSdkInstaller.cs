/*
 * Binds the analytics SDK that is set up for the build's store, together with the wrapper that
 * forwards events to it. A store without an entry stops the installation with an exception, except
 * Editor, which then runs without analytics.
 */
using BuildSetting;
using Islewright.Engine.Scenes;

namespace AnalyticWrapper;

/// <summary>The analytics SDK's object, set up for one store.</summary>
public sealed record StoreMetrics(EStoreType StoreType, Template<IAnalyticsSdk> Sdk);

public sealed class AnalyticsSdkInstaller(params StoreMetrics[] storeMetrics) : Installer
{
    [Inject]
    private IBuildSetting BuildSetting { get; set; } = null!;

    public override void InstallBindings()
    {
        var store = BuildSetting.StoreType;
        // Compared by equality, not by flag, so each store needs an entry of its own.
        if (Array.Find(storeMetrics, entry => entry.StoreType == store) is { } metrics)
        {
            Container.BindInterfaces<EventsAnalyticWrapper>();
            Container.Bind<IAnalyticsSdk>().FromTemplate(metrics.Sdk);
        }
        else if (store != EStoreType.Editor)
        {
            throw new NotSupportedException($"[{nameof(AnalyticsSdkInstaller)}] No analytic for store {store}");
        }
    }
}
