/*
 * Drives the point and time schedulers with a clock set by hand. TickAt sets each time and ticks
 * once, while Item adds its name to a shared list whenever it is called, so the list shows who was
 * served and in what order.
 */
using Islewright.Settlements.Support.Scheduling;

namespace Islewright.Tests.Settlements;

public sealed class SchedulerTests
{
    private readonly HandClock _clock = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Points_grow_by_whole_seconds_and_a_due_item_is_called_until_it_is_disposed()
    {
        var scheduler = new PointSchedulerService(_clock);
        var item = new Item("A", _calls) { RequiredPoints = 10, Step = 4 };
        var handle = scheduler.Schedule(item);

        // At 2.9 two whole seconds have passed, worth 4 points each; the 8 points are still below
        // the required 10.
        TickAt(scheduler, 0.4f, 1.3f, 2.1f, 2.9f);
        Assert.Equal((8, 0), (item.CurrentPoints, _calls.Count));

        // The jump to 5.5 brings 20 points but a single call, and 6 brings 24 and the second call.
        // After disposal the tick at 7 changes nothing.
        TickAt(scheduler, 5.5f, 6f);
        handle.Dispose();
        TickAt(scheduler, 7f);
        Assert.Equal((24, 2), (item.CurrentPoints, _calls.Count));
    }

    [Fact]
    public void Due_items_are_served_newest_first()
    {
        var scheduler = new TimeSchedulerService(_clock);
        scheduler.Schedule(new Item("A", _calls));
        // B is due at 5 and must be passed over at 1; the others keep the default time of 0.
        scheduler.Schedule(new Item("B", _calls) { ScheduledTime = 5f });
        scheduler.Schedule(new Item("C", _calls));

        TickAt(scheduler, 1f);

        Assert.Equal(["C", "A"], _calls);
    }

    [Fact]
    public void Handle_from_before_a_reset_cannot_disturb_the_next_world()
    {
        var scheduler = new TimeSchedulerService(_clock);
        var stale = scheduler.Schedule(new Item("old", _calls));
        scheduler.Schedule(new Item("older", _calls));
        scheduler.Reset();
        scheduler.Schedule(new Item("new", _calls));

        // A handle that merely remembered a position could remove the new item here, since the
        // reset list is filled from the start again.
        stale.Dispose();
        TickAt(scheduler, 1f);

        Assert.Equal(["new"], _calls);
    }

    private void TickAt(ITickable scheduler, params float[] times)
    {
        foreach (var time in times)
        {
            _clock.Time = time;
            scheduler.Tick();
        }
    }

    private sealed class Item(string name, List<string> calls) : IPointScheduled, ITimeScheduled
    {
        public int RequiredPoints { get; init; }
        public int CurrentPoints { get; set; }
        public int Step { get; init; }
        public float ScheduledTime { get; init; }

        public void OnSchedule() => calls.Add(name);
    }
}
