/*
 * Covers adverts, consent at start-up and the installers that need an outside SDK, by running
 * installers for a chosen store and watching the resulting scope. Advert timing comes from the
 * emulator settings or from a network that never has an advert, both measured on the host's clock.
 * The AdsSdk double stands in for the real SDK and raises its events inside the calls themselves,
 * so a consumer must subscribe before it calls.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using AnalyticWrapper;
using BuildSetting;
using Islewright.Engine.Loop;
using Islewright.Runtime.Startup.Steps;
using Islewright.Services.Outside.Adverts;
using Islewright.Services.Outside.Adverts.Sdk;
using Islewright.Services.Outside.Attribution;
using Islewright.Services.Outside.Consent;
using Islewright.Services.Outside.Review;
using Islewright.Services.Outside.Social;
using Nothing = System.Reactive.Unit;

namespace Islewright.Tests.Services;

public sealed class AdvertTests : ServiceFixture
{
    private static readonly EmulatorAdInterstitialManager.Settings Emulator =
        new(LoadDelay: 1f, Loads: true, OpenDelay: 1f, Opens: true);

    private static readonly AdsSdkConfiguration Account =
        new() { AdUnit = "live", TestAdUnit = "test", StoreApplicationId = "app", AutoStart = true };

    /// <summary>
    /// The process completes when consent is already given, when the player agrees, and when the
    /// dialog cannot be loaded, as in the last row, where the status stays Unknown. A refusal quits
    /// the application and leaves the process uncompleted. A null answer means that the dialog must
    /// not be shown, since the double throws if it is.
    /// </summary>
    [Theory]
    [InlineData(EConsentStatus.Consented, true, null, true, false)]
    [InlineData(EConsentStatus.Unknown, true, EConsentStatus.Consented, true, false)]
    [InlineData(EConsentStatus.Denied, true, EConsentStatus.Denied, false, true)]
    [InlineData(EConsentStatus.Unknown, false, null, true, false)]
    public void Start_up_goes_on_unless_the_player_refuses_consent(
        EConsentStatus before, bool dialogLoads, EConsentStatus? answer, bool goesOn, bool quits)
    {
        var sdk = new AdsSdk { ConsentStatus = before, DialogLoads = dialogLoads, Answer = answer };
        // Bound before Run, because ConsentDialogInstaller throws NotSupportedException when it
        // finds no advertising SDK.
        Services.Bind<IAdsSdk>().FromInstance(sdk);
        var adverts = new AdInstaller(Emulator, new AdsSdkInstaller(EStoreType.Amazon, Account));
        var scope = Run(EStoreType.Amazon, adverts, new ConsentDialogInstaller());
        var completions = 0;

        scope.Create<ConsentDialogProcess>().Do(() => completions++);
        Host.Step(5);

        Assert.Equal((goesOn ? 1 : 0, quits), (completions, Host.Stage.Application.IsQuitting));
        Assert.Equal(["live"], sdk.StartedWith);
    }

    [Fact]
    public void A_store_without_adverts_gets_no_facade() =>
        Assert.False(Run(EStoreType.Huawei, new AdInstaller(Emulator)).HasBinding<IAdWrapper>());

    [Fact]
    public void An_error_of_the_manager_is_logged_and_signalled()
    {
        var errors = new List<string>();
        // Subscribed before Run, since the manager raises its error while it is being initialised,
        // and no frame is stepped before the assertions.
        Services.Resolve<SignalBus>().Subscribe<SignalAdError>(signal => errors.Add(signal.Error));

        Run(EStoreType.Samsung, new AdInstaller(Emulator, new BrokenStore()));

        Assert.Equal(["no account"], errors);
        Assert.Contains("[AdWrapper] no account", Logged);
    }

    /// <summary>
    /// The first request is at 1 and not 0, because Preload alone asks for nothing until Initialize
    /// is called. Each load fails at once, and the waits are 2, 4 and 8 seconds, giving 3, 7 and
    /// 15. The next request would fall at 31, beyond the 21 seconds run here.
    /// </summary>
    [Fact]
    public void A_failed_interstitial_is_loaded_again_at_doubling_intervals()
    {
        var network = new EmptyNetwork(Host.Stage.Clock);
        using var interstitial = new AdInterstitialWrapper(Host.Stage.Streams, network);

        interstitial.Preload();
        Host.Run(seconds: 1f);
        interstitial.Initialize();
        Host.Run(seconds: 20f);

        Assert.Equal([1, 3, 7, 15], network.AskedAt);
    }

    [Fact]
    public void A_waiting_interstitial_shows_once_it_is_loaded_and_a_second_request_gets_nothing()
    {
        var adverts = Run(EStoreType.Editor, new AdInstaller(Emulator)).Resolve<IAdWrapper>();
        var results = new List<string>();

        // Loading and opening take one second each in the emulator, hence "True at 2". The second
        // call still returns an observable, but it yields no value while the first request is
        // pending.
        adverts.ShowInterstitial()!.Subscribe(opened => results.Add($"{opened} at {Host.Stage.Clock.Time:F0}"));
        adverts.ShowInterstitial()!.Subscribe(_ => results.Add("second"));
        Host.Run(seconds: 5f);

        Assert.Equal(["True at 2"], results);
    }

    /// <summary>
    /// The failure has to come from Run itself, so that a wrong build setting shows at start-up and
    /// not at first use. Each message must name what is missing, either the installer and store or
    /// the kind of SDK.
    /// </summary>
    [Fact]
    public void Choosing_a_store_whose_sdk_is_absent_fails_at_start_and_names_it()
    {
        (Installer Installer, string Named)[] cases =
        [
            (new AnalyticsSdkInstaller(), "[AnalyticsSdkInstaller] No analytic for store GooglePlay"),
            (new AppReviewInstaller(1, 1), "Android SDK"),
            (new ConsentDialogInstaller(), "advertising SDK"),
            (new SocialSdkInstaller(EStoreType.GooglePlay), "social SDK"),
            (new AttributionInstaller(EStoreType.GooglePlay), "attribution SDK"),
        ];

        Assert.All(cases, each => Assert.Contains(
            each.Named, Assert.Throws<NotSupportedException>(() => Run(EStoreType.GooglePlay, each.Installer)).Message));
    }

    private sealed class BrokenStore() : AAdStoreInstaller(EStoreType.Samsung)
    {
        public override void InstallBindings() => Container.Bind<IAdManager, Manager>();

        private sealed class Manager() : AAdManager(banner: null, interstitial: null)
        {
            /// <summary>
            /// Raised during initialisation, the earliest point at which the wrapper could be
            /// listening.
            /// </summary>
            public override void Initialize() => ErrorCommand.OnNext("no account");
        }
    }

    private sealed class EmptyNetwork(Clock clock) : IAdInterstitialManager
    {
        public List<int> AskedAt { get; } = [];

        public IObservable<bool> Load()
        {
            // Rounded to whole seconds, because a request falls on a frame and not exactly on the
            // second.
            AskedAt.Add(Maths.RoundToInt(clock.Time));
            return Observable.Return(false);
        }

        public IObservable<bool> Show() => throw new InvalidOperationException("Nothing was loaded");
    }

    /// <summary>
    /// Each test scripts the outcome through DialogLoads and Answer. The assertions inside its
    /// methods check the arguments the caller passes: the store application id from Account, and
    /// location support switched off.
    /// </summary>
    private sealed class AdsSdk : IAdsSdk
    {
        private readonly Subject<string> _initialized = new();
        private readonly Subject<string> _failed = new();
        private readonly Subject<Nothing> _loaded = new();
        private readonly Subject<Nothing> _dismissed = new();

        public List<string> StartedWith { get; } = [];
        public bool DialogLoads { get; init; }
        public EConsentStatus? Answer { get; init; }
        public string ManagerObjectName => "Adverts";
        public bool IsInitialized => StartedWith.Count > 0;
        public EConsentStatus ConsentStatus { get; set; }
        public bool ShouldShowConsentDialog => ConsentStatus == EConsentStatus.Unknown;
        public bool IsConsentDialogReady { get; private set; }
        public IObservable<string> Initialized => _initialized;
        public IObservable<Nothing> ConsentDialogLoaded => _loaded;
        public IObservable<string> ConsentDialogFailed => _failed;
        public IObservable<Nothing> ConsentDialogDismissed => _dismissed;

        public void Initialize(AdsSdkConfiguration configuration)
        {
            // Recorded before the event is raised, so that IsInitialized, which is derived from
            // this list, is already true for the handlers.
            StartedWith.Add(configuration.AdUnit);
            _initialized.OnNext(configuration.AdUnit);
        }

        public void ReportApplicationOpen(string storeApplicationId) => Assert.Equal("app", storeApplicationId);

        public void EnableLocationSupport(bool isEnabled) => Assert.False(isEnabled);

        public void LoadConsentDialog()
        {
            // Set before either event, so a handler that checks readiness sees the outcome it is
            // being told about.
            IsConsentDialogReady = DialogLoads;
            if (DialogLoads)
                _loaded.OnNext(default);
            else
                _failed.OnNext("offline");
        }

        public void ShowConsentDialog()
        {
            // The new status is in place before the dismissal is raised, so a handler can read the
            // player's answer from ConsentStatus.
            ConsentStatus = Answer ?? throw new InvalidOperationException("The dialog was not expected");
            _dismissed.OnNext(default);
        }
    }
}
