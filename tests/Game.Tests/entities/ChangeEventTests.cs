/*
 * Checks how component changes on entities reach their listeners through GameEventSystems.
 * Changing a component only marks the entity; the listeners are called by Execute, and one Execute
 * stands for one frame. The listeners append what they hear to the shared _heard list, so most
 * tests compare that list, order included, with the expected deliveries. Other tests count calls,
 * references held on an entity or bytes allocated.
 */
namespace Islewright.Tests.Entities;

public sealed class ChangeEventTests
{
    private readonly Contexts _contexts = new();
    private readonly GameEventSystems _events;
    private readonly GameEntity _unit;
    private readonly List<string> _heard = [];

    public ChangeEventTests()
    {
        _events = new GameEventSystems(_contexts);
        _unit = _contexts.game.CreateEntity();
    }

    /// <summary>
    /// The value is read at delivery, not when the change is made: health goes 1, 2, 3 and only 3
    /// is heard, even by a listener added after the changes. The second Execute finds nothing left
    /// to deliver, which shows that the first one emptied what was collected.
    /// </summary>
    [Fact]
    public void Three_replacements_in_a_frame_give_one_event_with_the_last_value()
    {
        _unit.ReplaceHealth(1);
        _unit.ReplaceHealth(2);
        _unit.ReplaceHealth(3);
        _unit.AddHealthListener(Listener("late"));

        _events.Execute();
        _events.Execute();

        Assert.Equal(["late 3"], _heard);
    }

    [Fact]
    public void Listener_removed_during_delivery_is_skipped_and_one_added_waits()
    {
        // The delivery starts with first, leaving and last. While first is being called it removes
        // leaving, which must not be called any more, and adds joining, which must not be called
        // yet, so only first and last hear the 5.
        var (leaving, joining) = (Listener("leaving"), Listener("joining"));
        _unit.AddHealthListener(Listener("first", () =>
        {
            _unit.RemoveHealthListener(leaving);
            _unit.AddHealthListener(joining);
        }));
        _unit.AddHealthListener(leaving);
        _unit.AddHealthListener(Listener("last"));
        _unit.AddHealth(5);

        _events.Execute();

        Assert.Equal(["first 5", "last 5"], _heard);
    }

    [Fact]
    public void Change_made_by_a_listener_arrives_a_frame_later()
    {
        // The healer replaces the health while the 5 is still being delivered. The watcher, called
        // after it, must still get 5, and the 9 must wait for the next Execute. The healer reacts
        // to the 9 as well, so every further Execute would bring another event.
        _unit.AddHealthListener(Listener("healer", () => _unit.ReplaceHealth(9)));
        _unit.AddHealthListener(Listener("watcher"));
        _unit.AddHealth(5);

        _events.Execute();
        _events.Execute();

        Assert.Equal(["healer 5", "watcher 5", "healer 9", "watcher 9"], _heard);
    }

    [Fact]
    public void Only_the_state_at_delivery_counts_between_added_and_removed()
    {
        // Swimming is switched on and off before the first Execute, so only the removal is heard,
        // as "ashore". Switched on again, it gives "swimming". Setting a flag that is already set
        // is no change, and destroying a swimming entity does not count as coming ashore, so the
        // last two frames add nothing.
        var listener = Listener("");
        _unit.AddSwimmingListener(listener);
        _unit.AddSwimmingRemovedListener(listener);

        _unit.isSwimming = true;
        _unit.isSwimming = false;
        _events.Execute();
        _unit.isSwimming = true;
        _events.Execute();
        _unit.isSwimming = true;
        _events.Execute();
        _unit.Destroy();
        _events.Execute();

        Assert.Equal(["ashore", "swimming"], _heard);
    }

    [Fact]
    public void A_lone_listener_heard_once_gives_way_to_whoever_listens_now()
    {
        var (first, second, third) = (Listener("first"), Listener("second"), Listener("third"));
        _unit.AddHealthListener(first);
        // A delivery takes place after each change of the listeners, so anything remembered from
        // the frame before would show: first is heard alone, then with second, and then second
        // alone.
        Frame(1);

        _unit.AddHealthListener(second);
        Frame(2);
        _unit.RemoveHealthListener(first);
        Frame(3);

        // Off, nothing is heard of the listeners' changes, and the last ones before it must not be trusted after it.
        _events.DeactivateReactiveSystems();
        // With removeComponentWhenEmpty false the listener component stays on the unit with an
        // empty list, and third then joins that same component while the event systems are off.
        _unit.RemoveHealthListener(second, removeComponentWhenEmpty: false);
        _unit.AddHealthListener(third);
        _events.ActivateReactiveSystems();
        Frame(4);

        // The same object, as a new entity, with a listener of its own.
        _unit.Destroy();
        var reborn = _contexts.game.CreateEntity();
        // The rest of the test depends on the context handing out the destroyed object again.
        // Without that, a listener remembered for the old entity could not be mistaken for one of
        // the new.
        Assert.Same(_unit, reborn);
        reborn.AddHealthListener(first);
        reborn.AddHealth(5);
        _events.Execute();

        Assert.Equal(["first 1", "first 2", "second 2", "second 3", "third 4", "first 5"], _heard);

        void Frame(int health)
        {
            _unit.ReplaceHealth(health);
            _events.Execute();
        }
    }

    [Fact]
    public void Listeners_are_heard_as_their_list_stands_however_it_changed_before_any_delivery()
    {
        var (first, second, third) = (Listener("first"), Listener("second"), Listener("third"));
        _unit.AddHealthListener(first);
        // This swaps the whole list before anything was delivered, so first must never hear the 1.
        // Later the list is swapped again after a delivery, then shrunk to one listener and to
        // none, and frame 4 is heard by nobody.
        _unit.ReplaceHealthListener([second]);
        Frame(1);

        _unit.ReplaceHealthListener([first, third]);
        Frame(2);
        _unit.RemoveHealthListener(first);
        Frame(3);
        _unit.RemoveHealthListener(third);
        Frame(4);

        Assert.Equal(["second 1", "first 2", "third 2", "third 3"], _heard);

        void Frame(int health)
        {
            _unit.ReplaceHealth(health);
            _events.Execute();
        }
    }

    [Fact]
    public void Broadcast_event_reaches_the_listeners_of_other_entities()
    {
        // The listener sits on a different entity from the one that changes. The expected text
        // holds the unit's CreationIndex, which proves that the listener is passed the changed
        // entity and not its own.
        _contexts.game.CreateEntity().AddGameOwnerListener(Listener("carrier"));
        _unit.AddOwner(new Uid(4));

        _events.Execute();

        Assert.Equal([$"entity {_unit.CreationIndex} is owned by Uid #4"], _heard);
    }

    [Fact]
    public void Changes_while_nobody_listens_are_let_go_and_a_listener_from_before_or_after_hears()
    {
        _events.DeactivateReactiveSystems();
        var early = _contexts.game.CreateEntity();
        // This listener is there before the second set of event systems is built, and the first
        // set is switched off. The new set must therefore find listeners that already exist, or
        // "early 1" would be missing.
        early.AddHealthListener(Listener("early"));
        var events = new GameEventSystems(_contexts);
        early.AddHealth(1);
        events.Execute();

        early.Destroy();
        _unit.AddHealth(2);
        events.Execute();
        // Nobody listened to the change to 2, so after Execute no collector may still hold the
        // unit. An entity kept for delivery would have a count above 1.
        Assert.Equal(1, _unit.RetainCount);

        // This change too is made while nobody listens, but late joins before the Execute and so
        // hears the 3.
        _unit.ReplaceHealth(3);
        _unit.AddHealthListener(Listener("late"));
        events.Execute();

        Assert.Equal(["early 1", "late 3"], _heard);
    }

    [Fact]
    public void Deactivation_drops_what_was_collected()
    {
        _unit.AddHealthListener(Listener("view"));
        _unit.AddHealth(1);
        // The change to 1 is already collected and is dropped here together with its hold on the
        // unit, hence the RetainCount of 1 below. The change to 2 is made while the systems are
        // off and is never collected.
        _events.DeactivateReactiveSystems();
        _unit.ReplaceHealth(2);
        _events.ActivateReactiveSystems();

        _events.Execute();

        Assert.Empty(_heard);
        Assert.Equal(1, _unit.RetainCount);
    }

    [Fact]
    public void Replacing_and_delivering_allocate_nothing()
    {
        var counter = new Counter();
        _unit.AddHealthListener(counter);
        // The same listener is added twice and is called twice for each event. Two runs of 100
        // frames with two calls each make the 400 calls expected below.
        _unit.AddHealthListener(counter);
        var group = _contexts.game.GetGroup(GameMatcher.Health.NoneOf(GameMatcher.Damaged));
        // The first run lets buffers and lists grow to their working size, so that the second one
        // measures only the steady state.
        PlayFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(400, counter.Calls);

        void PlayFrames()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                _unit.ReplaceHealth(frame);
                // The toggle takes the unit out of the group in one frame and puts it back in the
                // next, so changing group membership is measured too. A run has an even number of
                // frames and ends with the flag as it began.
                _unit.isDamaged = !_unit.isDamaged;
                foreach (var entity in group)
                    entity.ReplaceHunger(frame);
                _events.Execute();
            }
        }
    }

    [Fact]
    public void List_left_by_a_listener_is_taken_over_without_garbage_and_without_its_listeners_or_anyone_else_s()
    {
        var keeper = _contexts.game.CreateEntity();
        keeper.AddHealthListener(Listener("kept"));
        var (passing, newcomer) = (Listener("passing"), Listener("new"));
        Leave();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first call may create lists, while this one has to manage with those left behind, so
        // it must allocate nothing.
        Leave();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The newcomer may get a list that passing once stood in. Only "new 2" may come of it: an
        // entry left over would be heard as "passing 2", and a list shared with the keeper would
        // mix up their values.
        _unit.AddHealthListener(newcomer);
        keeper.AddHealth(1);
        _unit.AddHealth(2);
        _events.Execute();

        Assert.Equal(0, allocated);
        Assert.Equal(["kept 1", "new 2"], _heard);

        // The keeper stops hearing one of two last, so that a spare that shared its list would be the next one taken.
        void Leave()
        {
            var gone = _contexts.game.CreateEntity();
            gone.AddHealthListener(passing);
            gone.Destroy();
            keeper.AddHealthListener(passing);
            keeper.RemoveHealthListener(passing, removeComponentWhenEmpty: false);
        }
    }

    [Fact]
    public void A_lone_listener_is_asked_to_fetch_ahead_and_further_before_its_first_delivery_only_until_it_listens_anew()
    {
        var crowd = Enumerable.Range(0, 32).Select(_ => _contexts.game.CreateEntity()).ToArray();
        var views = crowd.Select(entity => new Fetcher(entity.CreationIndex, _heard)).ToArray();
        for (var i = 0; i < crowd.Length; i++)
            crowd[i].AddHealthListener(views[i]);
        // The last entity gets a second listener, so its view is no longer alone and must never be
        // asked.
        var shared = crowd[^1];
        shared.AddHealthListener(new Fetcher(-1, _heard));

        Frame(1);
        var askedFirst = views.Select(view => view.Asks).ToArray();
        Frame(2);
        var rejoining = views[20];
        // Leaving and joining again counts as a new start for view 20, which is asked a second
        // time before frame 3. The other views keep the counts they had after the first frame.
        crowd[20].RemoveHealthListener(rejoining);
        crowd[20].AddHealthListener(rejoining);
        Frame(3);

        // Asked ahead of hearing, never twice for one start, and never while the entity has two listeners.
        Assert.All(askedFirst, asks => Assert.InRange(asks, 0, 1));
        Assert.Equal(0, askedFirst[^1]);
        Assert.Contains(1, askedFirst);
        Assert.Equal(2, rejoining.Asks);
        Assert.Equal(askedFirst.Where((_, i) => i != 20), views.Where((_, i) => i != 20).Select(view => view.Asks));
        // Asked further once for each ask, in between it and the delivery.
        Assert.Equal(views.Select(view => view.Asks), views.Select(view => view.FurtherAsks));
        foreach (var view in views.Where(view => view.Asks > 0))
        {
            // IndexOf compares whole entries and gives the first match, so "asked" is not confused
            // with "asked further", and for the view that rejoined it is the first start that is
            // checked.
            Assert.True(_heard.IndexOf($"{view.Name} asked") < _heard.IndexOf($"{view.Name} asked further"));
            Assert.True(_heard.IndexOf($"{view.Name} asked further") < _heard.IndexOf($"{view.Name} 1"));
        }

        void Frame(int health)
        {
            foreach (var entity in crowd)
                entity.ReplaceHealth(health);
            _events.Execute();
        }
    }

    private Recorder Listener(string name, Action? reaction = null) => new(name, _heard, reaction);

    private sealed class Counter : IHealthListener
    {
        public int Calls { get; private set; }

        public void OnHealth(GameEntity entity, int value) => Calls++;
    }

    private sealed class Fetcher(int name, List<string> heard) : IHealthListener, IFetchAhead
    {
        public int Name => name;

        public int Asks { get; private set; }

        public int FurtherAsks { get; private set; }

        public void FetchAhead(int listenerIndex)
        {
            // The index passed is that of the listener component, not that of Health itself.
            Assert.Equal(GameComponentsLookup.HealthListener, listenerIndex);
            Asks++;
            heard.Add($"{name} asked");
        }

        public void FetchFurther(int listenerIndex)
        {
            Assert.Equal(GameComponentsLookup.HealthListener, listenerIndex);
            FurtherAsks++;
            heard.Add($"{name} asked further");
        }

        public void OnHealth(GameEntity entity, int value) => heard.Add($"{name} {value}");
    }

    private sealed class Recorder(string name, List<string> heard, Action? reaction)
        : IHealthListener, ISwimmingListener, ISwimmingRemovedListener, IGameOwnerListener
    {
        public void OnHealth(GameEntity entity, int value)
        {
            // The entry is written before the reaction runs, so whatever the reaction causes
            // stands after it in the list.
            heard.Add($"{name} {value}");
            reaction?.Invoke();
        }

        public void OnSwimming(GameEntity entity) => heard.Add("swimming");

        public void OnSwimmingRemoved(GameEntity entity) => heard.Add("ashore");

        public void OnOwner(GameEntity entity, Uid uid) => heard.Add($"entity {entity.CreationIndex} is owned by {uid}");
    }
}
