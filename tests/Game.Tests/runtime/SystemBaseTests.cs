/*
 * Exercises the base classes for systems, the collectors, the entity event factory, and the
 * identifier and age types, mostly through small private subclasses that record what they are
 * given. Each test changes entities in a fresh Contexts, calls Execute by hand where there is a
 * system to run, and compares the record. RetainCount serves as the leak check: a live entity that
 * nothing has collected stands at 1, a collected one is held once more, and a destroyed and
 * released one is at 0.
 */
using Ecs.Game.Components.Buildings;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;
using Islewright.Runtime.Triggers;
using ParametersReaders;
using ParametersReaders.Impls;

namespace Islewright.Tests.Runtime;

public sealed class SystemBaseTests
{
    private readonly Contexts _contexts = new();

    /// <summary>
    /// The interval is 0.5. Frames of 0.25 reach it every second time, giving 0 1 1 2. Frames of
    /// 1.75 give 3 runs with 0.25 left over, then 2.0 gives 4 runs with nothing left, and the pair
    /// repeats: 3, 7, 10, 14.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "0 1 1 2")]
    [InlineData(1.75f, "3 7 10 14")]
    public void Interval_system_catches_up_and_carries_the_rest_over(float frameTime, string runsAfterEachFrame)
    {
        var system = new Ticker(new SteadyTime(frameTime), 0.5f);
        system.Initialize();

        // Lazy: the four frames run inside string.Join below, before the last assertion touches
        // the interval.
        var runs = Enumerable.Range(0, 4).Select(_ =>
        {
            system.Execute();
            return system.Runs;
        });

        Assert.Equal(runsAfterEachFrame, string.Join(' ', runs));
        Assert.StartsWith("[Ticker] Interval must be", Assert.Throws<ArgumentException>(() => system.Interval = 0f).Message);
    }

    [Fact]
    public void Reactive_system_hears_nothing_until_it_is_activated_and_filters_on_delivery()
    {
        var system = new LateListener(_contexts.game);
        _contexts.game.CreateEntity().AddHealth(1);
        system.Execute();

        system.Activate();
        var (kept, doomed) = (_contexts.game.CreateEntity(), _contexts.game.CreateEntity());
        kept.AddHealth(1);
        doomed.AddHealth(1);
        // Set after the health event has been collected, so the entity is already waiting and can
        // be dropped only by Filter when Execute delivers.
        doomed.isDestroyed = true;
        system.Execute();
        system.Execute();

        Assert.Equal([kept], system.Heard);
        // Back to 1 for both: the filtered entity must be released just like the delivered one.
        // The second Execute above also shows that a delivery is not repeated.
        Assert.Equal((1, 1), (kept.RetainCount, doomed.RetainCount));
    }

    [Fact]
    public void After_frame_system_rests_in_the_frame_of_every_initialisation()
    {
        using var host = new HeadlessHost();
        var system = new LateStarter(host.Stage);
        host.Stage.Loop.On(FramePhase.Tick, () =>
        {
            // Initialising in frames 1 and 4 makes the Execute that follows in the same frame do
            // nothing, which leaves 2, 3 and 5. The second round shows that the rest applies again
            // after a Dispose, not just the first time.
            if (host.Stage.Clock.FrameCount is 1 or 4)
            {
                system.Dispose();
                system.Initialize();
            }

            ((IExecuteSystem)system).Execute();
        });

        host.Step(5);

        Assert.Equal([2, 3, 5], system.Frames);
    }

    /// <summary>
    /// Changes between two Execute calls are merged. Adding 5 and replacing it with 9 gives (0, 9),
    /// because a missing component reads as 0; replacing with 4 and then removing gives (9, 0). The
    /// intermediate 5 and 4 are not reported, nor is an entity destroyed before Execute, nor a
    /// change of another component.
    /// </summary>
    [Fact]
    public void Value_change_system_reports_the_first_old_and_the_latest_new_value()
    {
        var system = new ProgressWatcher(_contexts.game);
        var (building, doomed) = (_contexts.game.CreateEntity(), _contexts.game.CreateEntity());

        building.AddBuildingProgress(5);
        building.ReplaceBuildingProgress(9);
        doomed.AddBuildingProgress(1);
        doomed.Destroy();
        system.Execute();
        building.ReplaceHealth(3);
        system.Execute();
        building.ReplaceBuildingProgress(4);
        building.RemoveBuildingProgress();
        system.Execute();

        Assert.Equal([(0, 9), (9, 0)], system.Changes);
    }

    [Fact]
    public void Custom_collector_goes_by_the_latest_event()
    {
        var trigger = new ComponentTrigger(GameComponentsLookup.Health, EInvokeCondition.Added | EInvokeCondition.Removed);
        var collector = new CustomCollector<GameEntity>(_contexts.game, trigger);
        var unit = _contexts.game.CreateEntity();

        unit.AddHealth(1);
        // Replace is not among the trigger's conditions, so this later event takes the entity out
        // of the collector again and gives back the hold on it.
        unit.ReplaceHealth(2);
        Assert.Equal((0, 1), (collector.count, unit.RetainCount));

        unit.RemoveHealth();
        Assert.Equal(1, collector.count);

        // Destroying a collected entity must also remove it from the collector; otherwise the hold
        // would remain and the count would not drop to 0.
        unit.Destroy();
        Assert.Equal((0, 0), (collector.count, unit.RetainCount));
    }

    [Fact]
    public void Watcher_follows_its_entities_past_deactivation_and_hears_again_once_reactivated()
    {
        var trigger = new ComponentTrigger(GameComponentsLookup.Health, EInvokeCondition.Added | EInvokeCondition.Replace);
        var collector = new CustomCollector<GameEntity>(_contexts.game, trigger);
        var followed = _contexts.game.CreateEntity();

        // Deactivation stops the collector from taking on new entities, while those it already
        // follows are still heard: followed existed before this call, stranger did not.
        collector.Deactivate();
        var stranger = _contexts.game.CreateEntity();
        followed.AddHealth(1);
        stranger.AddHealth(1);
        Assert.Equal([followed], collector.collectedEntities);

        // Following no one while inactive, it leaves the context, and must come back whole.
        followed.Destroy();
        collector.Activate();
        var newcomer = _contexts.game.CreateEntity();
        newcomer.AddHealth(2);
        // Still unheard although Replace is in the trigger: reactivation picks up entities created
        // from then on and does not go back for those born while it was inactive.
        stranger.ReplaceHealth(2);
        Assert.Equal([newcomer], collector.collectedEntities);
    }

    [Fact]
    public void Entity_events_carry_the_marked_fields_of_entities_that_qualify()
    {
        var system =
            new StepEvents(_contexts.tutorial, new StepStarted(new ParameterReaderService([new FieldParameterReader()])));
        // The second entity gets the trigger component but neither of the two marked ones, so it
        // does not qualify and must produce no event.
        var (step, nameless) = (_contexts.tutorial.CreateEntity(), _contexts.tutorial.CreateEntity());
        step.AddStepIndex(3);
        step.AddStepName("hello");
        step.isStarted = nameless.isStarted = true;

        system.Execute();
        system.Execute();

        // Each parameter prints as a key and value pair in brackets. A single entry after two
        // Execute calls shows that the event is raised once.
        Assert.Equal(["started [index, 3] [name, hello]"], system.Events);
    }

    [Fact]
    public void Shared_collector_serves_every_consumer_until_cleanup()
    {
        var owner = new WoundedCollector(_contexts.game);
        var unit = _contexts.game.CreateEntity();
        unit.isDamaged = true;

        // The collected set is on loan until disposed, and asking again during the loan throws.
        // Returning it does not empty it, so the next consumer sees the same entities; Cleanup is
        // what empties it and releases them.
        using (var first = owner.Collected)
        {
            Assert.Equal([unit], first.Entities);
            Assert.Throws<InvalidOperationException>(() => owner.Collected);
        }

        using (var second = owner.Collected)
            Assert.Equal([unit], second.Entities);

        owner.Cleanup();
        Assert.Equal((0, 1), (owner.Count, unit.RetainCount));
    }

    [Fact]
    public void New_identifiers_skip_the_reserved_ones()
    {
        // The generator is static and keeps its state between tests, so it must be cleared before
        // identifiers are reserved.
        UidGenerator.Clear();
        Array.ForEach([1, 2, 4], value => UidGenerator.Reserve(new Uid(value)));

        // With 1, 2 and 4 reserved, 3 is the first free value, then 4 is skipped; the next call
        // below gives 7.
        Assert.Equal([3, 5, 6], Enumerable.Range(0, 3).Select(_ => (int)UidGenerator.Next()));
        Assert.Equal(new Uid(7), Uid.Parse(UidGenerator.Next().ToString()));
    }

    /// <summary>
    /// The expected texts follow from months of 30 days and years of 360. So 359 is 11 months and
    /// 29 days, and 400 is 360 + 30 + 10. A negative total borrows a year, leaving months and days
    /// positive: -1 is -360 + 359.
    /// </summary>
    [Theory]
    [InlineData(359, "0:y, 11:m, 29:d")]
    [InlineData(400, "1:y, 1:m, 10:d")]
    [InlineData(-1, "-1:y, 11:m, 29:d")]
    public void Ages_are_normalised(int days, string text) => Assert.Equal(text, new AgeDate(days, 0, 0).ToString());

    /// <summary>
    /// Feeds the same frame length to each Execute; the other clocks stay at 0, so a system reading
    /// one of them would not advance.
    /// </summary>
    private sealed record SteadyTime(float DeltaTime) : ITimeProvider
    {
        public float Time => 0f;
        public float UnscaledTime => 0f;
        public float UnscaledDeltaTime => 0f;
        public float FixedDeltaTime => 0f;
    }

    private sealed class Ticker(ITimeProvider time, float interval) : IntervalExecuteSystem(time, interval)
    {
        public int Runs { get; private set; }

        protected override void UpdateInterval() => Runs++;
    }

    private sealed class LateListener(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
    {
        public List<GameEntity> Heard { get; } = [];

        protected override bool AutoActive => false;

        protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
            context.CreateCollector(GameMatcher.Health.Added());

        protected override bool Filter(GameEntity entity) => !entity.isDestroyed;

        protected override void Execute(List<GameEntity> entities) => Heard.AddRange(entities);
    }

    private sealed class LateStarter(Stage stage) : AActiveAfterFrameExecuteSystem(stage.Streams)
    {
        public List<int> Frames { get; } = [];

        protected override void Execute() => Frames.Add(stage.Clock.FrameCount);
    }

    private sealed class ProgressWatcher(GameContext game)
        : AGameComponentReplacedReactiveSystem<BuildingProgressComponent, int>(game)
    {
        public List<(int Last, int Next)> Changes { get; } = [];

        /// <summary>
        /// A null component stands for one that is absent, before an add or after a removal, and
        /// counts as 0.
        /// </summary>
        protected override int GetValue(BuildingProgressComponent? component) => component?.Value ?? 0;

        protected override void OnReplaced(GameEntity entity, int last, int next) => Changes.Add((last, next));
    }

    private sealed class StepStarted(IParameterReaderService readers)
        : AEntityEventFactory<EventTrigger, EventTriggerBuilder<EventTrigger>>(readers)
    {
        protected override Type[] GetComponentTypes() => TutorialComponentsLookup.componentTypes;

        /// <summary>
        /// Started is the trigger, while StepIndex and StepName are the components whose marked
        /// fields the reader service turns into parameters.
        /// </summary>
        protected override EventTrigger InternalCreate(EventTriggerBuilder<EventTrigger> builder) => builder
            .EventKey("started")
            .TriggerOn(TutorialComponentsLookup.Started, EInvokeCondition.Added)
            .Parameters(TutorialComponentsLookup.StepIndex, TutorialComponentsLookup.StepName)
            .Build();
    }

    private sealed class StepEvents(TutorialContext tutorial, StepStarted factory)
        : AEntityEventReactiveSystem<TutorialEntity, EventTrigger>(tutorial, [factory])
    {
        public List<string> Events { get; } = [];

        protected override void OnEventTrigger(
            EventTrigger trigger, TutorialEntity entity, Dictionary<string, object?> parameters) =>
            Events.Add($"{trigger.Key} {string.Join(' ', parameters)}");
    }

    private sealed class WoundedCollector(GameContext game) : ASingleCollectorSystem<GameEntity>(game)
    {
        protected override ComponentTrigger GetTrigger() => new(GameComponentsLookup.Damaged, EInvokeCondition.Added);
    }
}
