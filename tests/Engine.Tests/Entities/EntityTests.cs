/*
 * Checks the entities, groups, collectors, reactive systems and indexes of a small world with two
 * component slots, A and B. xUnit makes a new instance for each test, so each has its own context,
 * and With and WithKey fill it one component at a time, which groups and collectors hear. Many
 * tests rest on reuse: a destroyed entity that nothing retains comes back from CreateEntity as the
 * same object. RetainCount shows who holds one: 1 is the context alone, 2 the context and one
 * collector.
 */
using Islewright.Engine.Entities;

namespace Islewright.Engine.Tests.Entities;

public sealed class EntityTests
{
    private const int A = 0;
    private const int B = 1;

    /// <summary>
    /// Must stand before Any, whose initializer reads it: static fields are set in textual order.
    /// </summary>
    private static readonly string[] Names = ["A", "B"];
    private static readonly Matcher<Thing> Any = new(Names);

    private readonly Context<Thing> _context = new("Things", Names, [typeof(Part), typeof(Part)], () => new Thing());

    [Fact]
    public void Misuse_throws_and_changes_nothing()
    {
        var entity = With(A);
        var held = entity.GetComponent(A);

        Assert.Throws<EntityException>(() => entity.AddComponent(A, new Part()));
        Assert.Throws<EntityException>(() => entity.GetComponent(B));
        Assert.Throws<EntityException>(() => entity.RemoveComponent(B));
        // The only retain is the context's, which is not the caller's to give back while the
        // entity lives.
        Assert.Throws<EntityException>(entity.Release);
        Assert.Same(held, entity.GetComponent(A));

        entity.Destroy();
        Assert.Throws<EntityException>(() => entity.ReplaceComponent(A, new Part()));
        Assert.Throws<EntityException>(entity.Destroy);
    }

    [Fact]
    public void Groups_are_shared_by_value_and_follow_every_change()
    {
        var (early, other) = (With(A), With(A, B));
        var group = _context.GetGroup(Any.AllOf(A).NoneOf(B));
        Assert.Same(group, _context.GetGroup(Any.NoneOf(B).AllOf(A)));
        Assert.Equal([early], group);

        other.RemoveComponent(B);
        var late = With(A);
        early.AddComponent(B, new Part());

        // The members were early, other, late. When early left, late took its place, so a group's
        // order is not the order of entry once something has been removed.
        Assert.Equal([late, other], group);
        Assert.False(group.Contains(early));
    }

    [Fact]
    public void Walking_a_group_that_changes_fails_at_the_next_step()
    {
        var group = _context.GetGroup(Any.AllOf(A));
        var (first, second) = (With(A), With(A));
        var walked = new List<Thing>();

        // The removal itself succeeds inside the loop body; it is the enumerator's next step that
        // throws, so walked holds just the first entity.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var thing in group)
            {
                walked.Add(thing);
                second.RemoveComponent(A);
            }
        });
        Assert.Equal([first], walked);
    }

    [Fact]
    public void Replacement_is_a_leave_and_an_enter()
    {
        var entity = With(A);
        var (previous, next) = (entity.GetComponent(A), new Part());
        var group = _context.GetGroup(Any.AllOf(A));
        List<(string, IComponent)> heard = [];
        group.EntityRemoved += (_, _, component) => heard.Add(("left", component));
        group.EntityAdded += (_, _, component) => heard.Add(("entered", component));

        entity.ReplaceComponent(A, next);

        Assert.Equal([("left", previous), ("entered", next)], heard);
    }

    [Fact]
    public void Replacements_reach_the_groups_that_are_heard_now_in_the_order_the_groups_were_made()
    {
        var entity = With(A, B);
        var (pair, onlyB, onlyA) = (_context.GetGroup(Any.AllOf(A, B)), _context.GetGroup(Any.AllOf(B)), _context.GetGroup(Any.AllOf(A)));
        List<string> heard = [];
        GroupHandler<Thing> hearB = (_, _, _) => heard.Add("b");
        onlyA.EntityAdded += (_, _, _) => heard.Add("a");
        pair.EntityAdded += (_, _, _) => heard.Add("pair");

        entity.ReplaceComponent(A, new Part());
        entity.ReplaceComponent(B, new Part());
        onlyB.EntityAdded += hearB;
        entity.ReplaceComponent(B, new Part());
        onlyB.EntityAdded -= hearB;
        entity.ReplaceComponent(B, new Part());

        // Replacing A gives pair and a, in the order the groups were made, though onlyA was
        // subscribed first. The three replacements of B give pair, then pair and b while hearB is
        // attached, then pair again.
        Assert.Equal(["pair", "a", "pair", "pair", "b", "pair"], heard);
    }

    [Fact]
    public void Listeners_of_a_group_hear_in_the_order_they_came_collectors_among_them_as_a_chain_would()
    {
        var group = _context.GetGroup(Any.AllOf(A));
        List<string> heard = [];
        ICollector? collector = null;
        // The noted count tells whether the collector, subscribed between first and second, has
        // already heard the same event: 0 before it, 1 after it.
        GroupHandler<Thing> first = (_, _, _) => heard.Add($"first {collector?.count}");
        GroupHandler<Thing> late = (_, _, _) => heard.Add("late");
        GroupHandler<Thing> second = (_, _, _) =>
        {
            heard.Add($"second {collector!.count}");
            // Changes made while an event is being told count from the next one. In the first
            // With(A) late stays silent; in the second it is heard once, although it is attached a
            // second time meanwhile.
            group.EntityAdded -= first;
            group.EntityAdded += late;
        };
        group.EntityAdded += first;
        collector = _context.CreateCollector(Any.AllOf(A));
        group.EntityAdded += second;

        With(A);
        With(A);
        collector.Deactivate();
        group.EntityAdded -= second;
        group.EntityAdded -= late;
        group.EntityAdded += first + late;
        // A combined delegate is removed only where its parts stand side by side in that order:
        // late, first, late becomes late.
        group.EntityAdded -= late + first;
        With(A);
        // first and second no longer stand in the list as a run, so this removes nothing; the next
        // line takes the last listener away.
        group.EntityAdded -= first + second;
        group.EntityAdded -= late;
        With(A);

        Assert.Equal(["first 0", "second 1", "second 2", "late", "late"], heard);
        Assert.Equal(0, collector.count);
    }

    [Fact]
    public void Entity_under_destruction_enters_no_group()
    {
        var entity = With(A, B);
        var collector = _context.CreateCollector(Any.AllOf(B).NoneOf(A));

        // If A were taken off while groups still listened, the entity would for a moment have B
        // without A and be collected.
        entity.Destroy();

        Assert.Equal(0, collector.count);
    }

    [Fact]
    public void Collector_keeps_first_collection_order_and_holds_its_entities_back_from_reuse()
    {
        var collector = _context.CreateCollector(Any.AllOf(A));
        var (first, second) = (With(A), With(A));
        // Already collected, so it gains no second entry and keeps its place before second.
        first.ReplaceComponent(A, new Part());
        first.Destroy();

        Assert.Equal([first, second], collector.collectedEntities);
        // Destroyed but still retained by the collector, so the context has to hand out another
        // object.
        Assert.NotSame(first, _context.CreateEntity());

        collector.ClearCollectedEntities();
        Assert.Same(first, _context.CreateEntity());
        // The index counts creations, not objects: first had 0, second 1, the entity made in
        // between 2, and first in its new life 3.
        Assert.Equal(3, first.CreationIndex);
    }

    [Fact]
    public void Collector_cleared_of_a_crowd_or_of_a_few_takes_each_entity_again_once()
    {
        // Past one word of marks, and a crowd that fills them, as well as a few that share a word with others left alone.
        var crowd = Enumerable.Range(0, 150).Select(_ => _context.CreateEntity()).ToArray();
        var collector = _context.CreateCollector(Any.AllOf(A));
        foreach (var few in new[] { crowd[3], crowd[70] })
            few.AddComponent(A, new Part());
        collector.ClearCollectedEntities();

        // ReplaceComponent adds A where it is missing, so the first call collects all 150, the two
        // cleared ones included, and the second must add nothing.
        foreach (var entity in crowd.Reverse())
        {
            entity.ReplaceComponent(A, new Part());
            entity.ReplaceComponent(A, new Part());
        }

        Assert.Equal(crowd.Reverse(), collector.collectedEntities);
        collector.ClearCollectedEntities();
        crowd[70].ReplaceComponent(A, new Part());
        crowd[3].ReplaceComponent(A, new Part());
        crowd[70].ReplaceComponent(A, new Part());
        // A mark left over from the crowd would keep either entity out; a mark not set again would
        // list crowd[70] twice.
        Assert.Equal([crowd[70], crowd[3]], collector.collectedEntities);
    }

    [Fact]
    public void Reused_entity_has_forgotten_its_subscribers()
    {
        var entity = With(A);
        var notices = 0;
        entity.ComponentAdded += (_, _, _) => notices++;
        entity.Destroy();

        // Adding A to the reused object would raise the count if the old handler were still
        // attached.
        Assert.Same(entity, With(A));
        Assert.Equal(0, notices);
    }

    [Fact]
    public void Destruction_is_heard_as_a_delegate_chain_would_tell_it_and_a_reused_entity_hears_it_without_garbage()
    {
        var entity = With(A);
        List<string> heard = [];
        Action<Entity> twice = _ => heard.Add("twice");
        Action<Entity> leaving = _ => heard.Add("leaving");
        Action<Entity> joining = _ => heard.Add("joining");
        Action<Entity> gone = _ => heard.Add("gone");
        entity.EntityDestroyed += twice;
        entity.EntityDestroyed += _ =>
        {
            entity.EntityDestroyed -= leaving;
            entity.EntityDestroyed += joining;
        };
        entity.EntityDestroyed += gone;
        entity.EntityDestroyed += twice;
        entity.EntityDestroyed += leaving;
        entity.EntityDestroyed -= gone;
        // Takes the later of the two, as a delegate chain does, so twice, the lambda and leaving
        // remain. The second removal of gone then finds nothing.
        entity.EntityDestroyed -= twice;
        entity.EntityDestroyed -= gone;

        entity.Destroy();
        // The lambda's changes come too late for this destruction: leaving is still heard and
        // joining is not. Reuse then drops them all, so joining is missing from the next list too.
        Assert.Equal(["twice", "leaving"], heard);

        Assert.Same(entity, With(A));
        entity.EntityDestroyed += gone;
        entity.EntityDestroyed += twice;
        entity.EntityDestroyed += leaving;
        entity.Destroy();
        Assert.Equal(["twice", "leaving", "gone", "twice", "leaving"], heard);

        var reused = With(A);
        // The delegates exist already, so only subscribing is counted: an entity that has held
        // three listeners before must take three again without allocating.
        var before = GC.GetAllocatedBytesForCurrentThread();
        reused.EntityDestroyed += gone;
        reused.EntityDestroyed += twice;
        reused.EntityDestroyed += leaving;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Failing_reactive_system_releases_its_entities_and_does_not_see_them_again()
    {
        var system = new FailingSystem(_context);
        var entity = With(A);

        Assert.Throws<InvalidOperationException>(system.Execute);
        // The system's Execute throws whenever it is called, so a quiet second run proves that no
        // entity was passed on again.
        system.Execute();

        Assert.Equal(1, entity.RetainCount);
    }

    [Fact]
    public void Reactive_pass_gives_each_entity_back_once_whether_or_not_it_passes_the_filter()
    {
        var system = new ChoosySystem(_context);
        var (gone, kept, passed) = (With(A), With(A), With(A));
        system.Passes = thing => thing != gone;
        gone.Destroy();
        passed.Destroy();
        system.Execute();

        // passed was destroyed before the run and is heard all the same: a reactive system does
        // not leave out destroyed entities unless its filter does.
        Assert.Equal([kept, passed], system.Heard);
        Assert.Equal(1, kept.RetainCount);
        // Both destroyed entities are free once the pass has given them back, and the one that
        // passed the filter is handed out first.
        Assert.Same(passed, _context.CreateEntity());
        Assert.Same(gone, _context.CreateEntity());
    }

    [Fact]
    public void Failing_filter_leaves_every_entity_collected_for_the_next_run()
    {
        // The filter throws at the third of four entities, after two have already passed.
        var system = new ChoosySystem(_context)
        {
            Passes = thing => thing.HasComponent(B) ? throw new InvalidOperationException() : true,
        };
        var entities = new[] { With(A), With(A), With(A, B), With(A) };

        Assert.Throws<InvalidOperationException>(system.Execute);
        // The context and the collector still hold each one, even the two that had passed.
        Assert.All(entities, entity => Assert.Equal(2, entity.RetainCount));

        system.Passes = _ => true;
        system.Execute();
        Assert.Equal(entities, system.Heard);
        Assert.All(entities, entity => Assert.Equal(1, entity.RetainCount));
    }

    [Fact]
    public void Sets_of_a_destroyed_world_serve_the_next_in_the_order_of_new_ones()
    {
        var index = new EntityIndex<Thing, int>(_context.GetGroup(Any.AllOf(A)), component => ((Keyed)component).Key);
        _context.AddIndex("ByKey", index);
        var before = new[] { WithKey(1), WithKey(1), WithKey(1) };
        // Kept to show that the set itself is recycled: the same object serves key 2 in the next
        // world.
        var handedOut = index.GetEntities(1);
        // Leaves a gap in the old set, which must not disturb the order in which the next world's
        // entities are listed.
        before[0].Destroy();

        _context.DestroyAllEntities();
        var after = new[] { WithKey(2), WithKey(2), WithKey(2) };

        Assert.Empty(index.FindEntities(1));
        Assert.Same(handedOut, index.GetEntities(2));
        Assert.Equal(after, index.GetEntities(2));
    }

    [Fact]
    public void Unique_index_of_a_world_given_up_finds_only_the_next_worlds_entities()
    {
        var index = new PrimaryEntityIndex<Thing, int>(_context.GetGroup(Any.AllOf(A)), component => ((Keyed)component).Key);
        _context.AddIndex("ByKey", index);
        // Key 2 leaves by its own destruction, keys 1 and 3 with the world, and key 3 is used
        // again afterwards, so a leftover entry of either kind would show.
        var before = new[] { WithKey(1), WithKey(2), WithKey(3) };
        before[1].Destroy();

        _context.DestroyAllEntities();
        var after = new[] { WithKey(3), WithKey(4) };

        Assert.Null(index.GetEntity(1));
        Assert.Null(index.GetEntity(2));
        Assert.Same(after[0], index.GetEntity(3));
        Assert.Same(after[1], index.GetEntity(4));
        // The key is taken, and the refusal must not unseat the entity that holds it.
        Assert.Throws<EntityException>(() => WithKey(4));
        Assert.Same(after[1], index.GetEntity(4));
    }

    [Fact]
    public void World_given_up_is_reused_lowest_slot_first_and_one_still_held_comes_back_after_it()
    {
        var collector = _context.CreateCollector(Any.AllOf(A));
        var things = Enumerable.Range(0, 5).Select(_ => _context.CreateEntity()).ToArray();
        // A makes the collector retain this entity, so it outlives the world that is given up.
        things[3].AddComponent(A, new Part());
        // Destroyed out of slot order, so that reuse by lowest slot cannot come about by chance.
        foreach (var index in new[] { 4, 1 })
            things[index].Destroy();

        _context.DestroyAllEntities();
        var early = Enumerable.Range(0, 4).Select(_ => _context.CreateEntity().Slot).ToArray();
        collector.ClearCollectedEntities();

        // Slot 3 is skipped while the collector holds it. Once cleared it comes back next, and
        // only then is a new slot, 5, opened.
        Assert.Equal([0, 1, 2, 4], early);
        Assert.Same(things[3], _context.CreateEntity());
        Assert.Equal(5, _context.CreateEntity().Slot);
    }

    private Thing WithKey(int key)
    {
        var entity = _context.CreateEntity();
        // The component carries its key from construction, because an index reads the key when the
        // entity enters the group.
        entity.AddComponent(A, new Keyed(key));
        return entity;
    }

    private Thing With(params int[] components)
    {
        var entity = _context.CreateEntity();
        foreach (var index in components)
            entity.AddComponent(index, new Part());
        return entity;
    }

    private sealed class Thing : Entity;

    private sealed class Part : IComponent;

    private sealed class Keyed(int key) : IComponent
    {
        public int Key { get; } = key;
    }

    private sealed class FailingSystem(Context<Thing> things) : ReactiveSystem<Thing>(things)
    {
        protected override ICollector<Thing> GetTrigger(Context<Thing> context) => context.CreateCollector(Any.AllOf(A));

        protected override bool Filter(Thing entity) => true;

        protected override void Execute(List<Thing> entities) => throw new InvalidOperationException();
    }

    private sealed class ChoosySystem(Context<Thing> things) : ReactiveSystem<Thing>(things)
    {
        public Func<Thing, bool> Passes { get; set; } = _ => true;

        public List<Thing> Heard { get; } = [];

        protected override ICollector<Thing> GetTrigger(Context<Thing> context) => context.CreateCollector(Any.AllOf(A));

        protected override bool Filter(Thing entity) => Passes(entity);

        /// <summary>
        /// Copies the entities out instead of keeping the list, so Heard adds up over several runs.
        /// </summary>
        protected override void Execute(List<Thing> entities) => Heard.AddRange(entities);
    }
}
