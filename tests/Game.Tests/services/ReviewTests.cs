/*
 * Takes the app review service through successive launches against a fake Java bridge. Each call
 * of Launch builds a new scope over the fixture's shared container, so what one launch stores is
 * there for the next. The constructor catches the command carried by the rate window's signal and
 * the address of each opened page, and the store page test compares these with the native launches
 * that Phone counted.
 */
using BuildSetting;
using Islewright.Runtime.Startup;
using Islewright.Runtime.Startup.Steps;
using Islewright.Services.Outside.Review;
using Islewright.Ui.Dialogs;

namespace Islewright.Tests.Services;

public sealed class ReviewTests : ServiceFixture
{
    private readonly Phone _phone = new();
    private readonly List<string> _openedPages = [];
    private Action? _rate;

    public ReviewTests()
    {
        Services.Bind<IJavaBridge>().FromInstance(_phone);
        Services.DeclareSignal<SignalOpenRateUsWindow>();
        Services.Resolve<SignalBus>().Subscribe<SignalOpenRateUsWindow>(signal => _rate = signal.RateUsCommand);
        Host.Stage.Application.UrlOpened += page => _openedPages.Add(page.AbsoluteUri);
    }

    [Fact]
    public void The_prompt_is_due_from_the_configured_launch_until_the_player_rates_and_never_on_the_desktop()
    {
        // Three launches share one set of stored values with a threshold of 2: the first comes too
        // early, the second and third are due.
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(_ => Launch(EStoreType.Amazon, after: 2).NeedAppReview));
        Assert.False(Launch(EStoreType.Editor).NeedAppReview);

        // The threshold is 1 here, so only the stored completion can keep the next launch from
        // being due.
        Launch(EStoreType.Amazon).ReviewComplete();

        Assert.False(Launch(EStoreType.Amazon).NeedAppReview);
    }

    [Theory]
    [InlineData(21, 0, 0, 1, false)]
    [InlineData(21, 0, 3, 1, true)]
    [InlineData(21, 3, 0, 0, true)]
    [InlineData(21, null, 0, 0, true)]
    [InlineData(20, 0, 0, 0, true)]
    public void The_rate_button_opens_the_store_page_unless_the_native_review_ran(
        int apiLevel, int? requestError, int launchError, int nativeLaunches, bool opensPage)
    {
        (_phone.ApiLevel, _phone.LaunchError) = (apiLevel, launchError);
        var service = Launch(EStoreType.GooglePlay);
        var request = new RequestReviewProcess(service);
        new LoadingProcessor().AddProcess(request).AddProcess(new LaunchReviewProcess(request, service)).DoProcess();
        // At API level 21 the window still waits for the native request; at level 20 it has opened
        // by now and its command is already caught.
        Assert.Equal(apiLevel > 20, _rate is null);

        // Null stands for a request still unanswered after 8.1 seconds. The answer sent below then
        // comes too late to start a native launch, and the button opens the page.
        if (requestError is null)
            Host.Run(seconds: 8.1f);
        _phone.AnswerRequest?.Invoke(requestError ?? 0, "review");
        _rate!();

        Assert.Equal(nativeLaunches, _phone.Launches);
        Assert.Equal(opensPage ? [ReviewLinks.GOOGLE_PLAY] : [], _openedPages);
    }

    private IAppReviewService Launch(EStoreType store, int after = 1) =>
        Run(store, new AppReviewInstaller(after, reviewAttemptsCount: 3)).Resolve<IAppReviewService>();

    private sealed class Phone : IJavaBridge, INativeReviewManager
    {
        public int ApiLevel { get; set; }
        public int LaunchError { get; set; }
        public int Launches { get; private set; }
        public Action<int, object?>? AnswerRequest { get; private set; }

        public int GetStaticInt(string className, string fieldName) => ApiLevel;

        public INativeReviewManager CreateReviewManager() => this;

        public void RequestReviewFlow(Action<int, object?> completed) => AnswerRequest = completed;

        public void LaunchReviewFlow(object reviewInfo, Action<int> completed)
        {
            Launches++;
            completed(LaunchError);
        }
    }
}
