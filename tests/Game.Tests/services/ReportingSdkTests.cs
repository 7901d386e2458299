/*
 * Checks analytics, social and attribution reporting against doubles that write each call into one
 * list, Sdk.Calls. Each test runs the installers for a store and compares that list, so it shows
 * both the order of the calls and the absence of unwanted ones.
 */
using System.Text.Json;
using AnalyticWrapper;
using BuildSetting;
using Ecs.Analytics;
using Islewright.Engine.Scenes;
using Islewright.Services.Outside.Attribution;
using Islewright.Services.Outside.Social;

namespace Islewright.Tests.Services;

public sealed class ReportingSdkTests : ServiceFixture
{
    private readonly Sdk _sdk = new();

    [Fact]
    public void Events_reach_the_back_end_of_the_store_until_its_scope_ends()
    {
        var metrics = new StoreMetrics(EStoreType.Samsung, new Template<IAnalyticsSdk>("Analytics", _ => _sdk));
        var scope = Run(EStoreType.Samsung, new AnalyticProjectInstaller(), new AnalyticsSdkInstaller(metrics));

        Analytics.Event("social.site");
        Analytics.Event("rateus", "click");
        // Event is static, but it is the scope's Analytics instance that links it to the back end.
        // Once that is disposed, a later event is dropped without an exception.
        scope.Resolve<Analytics>().Dispose();
        Analytics.Event("too late");

        // An event without a parameter passes a null dictionary, which serialises as null; one
        // with a parameter passes it as a key with an empty value.
        Assert.Equal(["social.site null", """rateus {"click":""}"""], _sdk.Calls);
    }

    /// <summary>
    /// In tenths, 0.05 is 0.5 and goes down to bucket 0, while 0.15 is 1.5 and goes up to bucket 2.
    /// A full share would be bucket 10 and is kept in the last one, which therefore includes 100%.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "0-9%")]
    [InlineData(0.15f, "20-29%")]
    [InlineData(1f, "90-100%")]
    public void Shares_round_half_to_even_into_ten_buckets(float share, string bucket) =>
        Assert.Equal(bucket, AnalyticUtils.GetPercentsDelay(share));

    [Theory]
    [InlineData(true, "initialize activate True deferred link")]
    [InlineData(false, "initialize")]
    public void The_social_sdk_is_used_only_once_it_has_started(bool starts, string calls)
    {
        _sdk.Starts = starts;
        Services.Bind<ISocialSdk>().FromInstance(_sdk);

        // The editor is not among the installer's stores, so this run must add no call; a single
        // "initialize" in the result proves it. The next run shows that stores can be combined as
        // flags.
        Run(EStoreType.Editor, new SocialSdkInstaller(EStoreType.Amazon));
        Run(EStoreType.Amazon, new SocialSdkInstaller(EStoreType.Amazon | EStoreType.Samsung));

        Assert.Equal(calls, string.Join(' ', _sdk.Calls));
        const string Failure = "Error Response:\nno link, status = Error - Check log for details";
        // The failure text comes from the link result, which is requested only after a successful
        // start, so it is logged exactly when the SDK starts.
        Assert.Equal(starts, Logged.Any(line => line.EndsWith(Failure)));
    }

    [Fact]
    public void A_release_build_starts_the_live_attribution_object_and_its_ad_revenue()
    {
        // Both accounts are built alike and write to the same list under their own name, so an
        // entry starting with "test" would show that the wrong template was used.
        Template<AAttributionSdkObject> Account(string name) => new(name, root =>
        {
            var sdk = root.Add(new Attribution(name, _sdk.Calls));
            root.Add(new AdRevenueTrackerScript(sdk));
            return sdk;
        });
        Services.Bind<AttributionTemplates>().FromInstance(new AttributionTemplates(Account("live"), Account("test")));

        Run(EStoreType.Amazon, new AttributionInstaller(EStoreType.Amazon));
        Host.Step(2);

        Assert.NotNull(Host.Stage.Scenes.Find("Callbacks"));
        Assert.Equal(["live AdsSdk"], _sdk.Calls);
    }

    private sealed class Attribution(string account, List<string> calls) : AAttributionSdkObject
    {
        public override string CallbackObjectName => "Callbacks";

        /// <summary>
        /// Single throws unless exactly one network is passed, so the call also checks the length
        /// of the list.
        /// </summary>
        public override void StartAdRevenue(IReadOnlyList<EAdNetwork> networks) => calls.Add($"{account} {networks.Single()}");
    }

    private sealed class Sdk : IAnalyticsSdk, ISocialSdk
    {
        public List<string> Calls { get; } = [];
        public bool Starts { get; set; }
        public bool IsInitialized { get; private set; }

        public void ReportEvent(string name, Dictionary<string, object>? parameters) =>
            Calls.Add($"{name} {JsonSerializer.Serialize(parameters)}");

        public void Initialize(Action completed)
        {
            Calls.Add("initialize");
            // Completion is reported even when the start failed, so the caller has to check
            // IsInitialized and cannot rely on the callback alone.
            IsInitialized = Starts;
            completed();
        }

        public void ActivateApp() => Calls.Add("activate");

        public void SetAutoLogAppEventsEnabled(bool isEnabled) => Calls.Add(isEnabled.ToString());

        public void FetchDeferredAppLinkData(Action<AppLinkResult?> callback)
        {
            Calls.Add("deferred");
            callback(null);
        }

        public void GetAppLink(Action<AppLinkResult?> callback)
        {
            Calls.Add("link");
            callback(new AppLinkResult("no link", Cancelled: false, RawResult: null));
        }
    }
}
