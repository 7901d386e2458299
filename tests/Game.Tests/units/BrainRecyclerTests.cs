/*
 * Checks that BrainRecycler gives the brains, works and memories of units that are gone to new
 * units, which then think as if these were freshly made. A unit goes in one of two ways: it is
 * destroyed in play, or its whole world is given up by Reset followed by DestroyAllEntities. The
 * helpers build the units and note their works in _kept, so that a test can still compare
 * instances once a unit is gone. Brains and recycler read the clock from the test class itself,
 * whose Time is set by hand.
 */
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Creation;
using Islewright.Units.Trees;
using static Islewright.Units.Actions.EActionType;
using static Islewright.Units.Trees.ETaskStatus;

namespace Islewright.Tests.Units;

public sealed class BrainRecyclerTests : ITimeProvider
{
    private readonly GameContext _game = new Contexts().game;
    private readonly BrainRecycler _recycler;
    private readonly ScriptedAction _wandering = new(HerbivorousWandering, weight: 1);
    private readonly ScriptedAction _fleeing = new(EnemyAvoiding, weight: 5);
    private readonly Dictionary<GameEntity, Work[]> _kept = [];

    public BrainRecyclerTests() => _recycler = new BrainRecycler(_game, this);

    public float Time { get; private set; }
    public float UnscaledTime => Time;
    public float DeltaTime => 0;
    public float UnscaledDeltaTime => 0;
    public float FixedDeltaTime => 0;

    [Theory]
    [InlineData("with its world")]
    [InlineData("in play")]
    public void New_unit_takes_a_brain_and_works_of_a_unit_gone_that_think_as_new_ones(string gone)
    {
        var given = CreateThinker();
        var orderAction = new ScriptedAction(AttackEnemySettlement, weight: 0);
        given.brain.Value.AddWork(orderAction).BeginWork.Subscribe(_ => { });
        Time = 7;
        // Fleeing weighs 5 against 1 and begins, which leaves the works with an update time, a
        // weight and a running state that reuse has to wipe.
        given.brain.Value.Execute();
        var (brain, kept, memory) = ((Brain)given.brain.Value, _kept[given], given.memory.Value);
        // Goes in after Execute, since a change of work empties the memory and the later check for
        // an empty one would then prove nothing.
        memory.Add(3);

        if (gone == "in play")
        {
            given.Destroy();
        }
        else
        {
            _recycler.Reset();
            _game.DestroyAllEntities();
        }

        Time = 8;
        var loaded = _game.CreateEntity();
        loaded.AddMemory([]);
        var taken = _recycler.Take(loaded);
        var wandering = _recycler.TakeWork(_wandering);
        var fleeing = _recycler.TakeWork(_fleeing);

        Assert.Same(brain, taken);
        Assert.Equal("None", taken.WorkName);
        var takenMemory = _recycler.TakeMemory();
        Assert.Same(memory, takenMemory);
        Assert.Empty(takenMemory);
        // A work is looked up by its action and handed out once, so a second request finds none.
        // The order's work, which had a listener, is not handed out at all.
        Assert.Null(_recycler.TakeWork(_wandering));
        Assert.Null(_recycler.TakeWork(orderAction));
        Assert.Equal<Work>(kept, [wandering!, fleeing!]);
        Assert.All([wandering!, fleeing!], work => Assert.Equal((0f, -1f, false), (work.NextUpdateTime, work.Weight, work.InProcess)));

        taken.AddWork(wandering!);
        taken.AddWork(fleeing!);
        taken.Execute();
        Assert.Equal(EnemyAvoiding.ToString(), taken.WorkName);
        // Takes the last two entries because fleeing already heard the old unit at 7; the entity
        // in each shows whom the works now serve.
        Assert.Equal([(loaded, "begin EnemyAvoiding"), (loaded, "execute EnemyAvoiding")], _fleeing.Heard[^2..]);
    }

    [Theory]
    [InlineData("with its world")]
    [InlineData("in play")]
    public void New_unit_of_the_same_kind_keeps_the_kinds_works_and_weighs_them_anew_when_it_first_thinks(string gone)
    {
        var given = CreateBornThinker(EObjectType.Pig);
        var orderAction = new ScriptedAction(AttackEnemySettlement, weight: 0);
        var brain = (Brain)given.brain.Value;
        brain.AddWork(orderAction).BeginWork.Subscribe(_ => { });
        Time = 7;
        brain.Execute();
        GiveUp(given, gone);

        // Weighed at 7 with a cooldown of 2, neither would be weighed again before 9 in a brain that went on as it was, and
        // wandering, first as given, would run.
        Time = 8;
        _wandering.Weight = -5;
        var newborn = CreateUnit(EObjectType.Pig);
        Assert.Same(brain, _recycler.Take(newborn));
        Assert.True(brain.HasInbornWorks);
        // The kind's works stay inside the brain when the next unit is of the same kind, so there
        // is no single work to take.
        Assert.Null(_recycler.TakeWork(_wandering));
        Assert.Equal("None", brain.WorkName);
        newborn.AddBrain(brain);
        // Had the order's work stayed in the brain, its 1000 would beat the 5 of fleeing and the
        // newborn would act on an order given to another.
        orderAction.Weight = 1000;
        brain.Execute();

        Assert.Equal(EnemyAvoiding.ToString(), brain.WorkName);
        Assert.Equal([(newborn, "begin EnemyAvoiding"), (newborn, "execute EnemyAvoiding")], _fleeing.Heard[^2..]);
        Assert.DoesNotContain(orderAction.Heard, heard => heard.Item1 == newborn);
    }

    [Fact]
    public void Unit_of_another_kind_gives_up_the_works_of_the_last_kind_as_new_ones()
    {
        var given = CreateBornThinker(EObjectType.Pig);
        var brain = (Brain)given.brain.Value;
        Time = 7;
        brain.Execute();
        // Removing an inborn work does not lose it for reuse: below, both works in _kept come back
        // once the brain goes to another kind.
        brain.RemoveWork(HerbivorousWandering);
        given.Destroy();

        Assert.Same(brain, _recycler.Take(CreateUnit(EObjectType.Wolf)));
        Assert.False(brain.HasInbornWorks);
        var works = new[] { _recycler.TakeWork(_wandering)!, _recycler.TakeWork(_fleeing)! };
        Assert.Equal<Work>(_kept[given], works);
        Assert.All(works, work => Assert.Equal((0f, -1f, false), (work.NextUpdateTime, work.Weight, work.InProcess)));
        Assert.Null(_recycler.TakeWork(_fleeing));
    }

    [Fact]
    public void Smaller_world_between_a_crowd_and_its_load_leaves_the_crowds_brains_in_store()
    {
        // ToHashSet runs the query at once, so the three units exist before Reset; left lazy, it
        // would create them only when compared.
        var crowd = Enumerable.Range(0, 3).Select(_ => CreateThinker().brain.Value).ToHashSet();
        _recycler.Reset();
        _game.DestroyAllEntities();

        var few = CreateThinker().brain.Value;
        _recycler.Reset();
        _game.DestroyAllEntities();

        var taken = Enumerable.Range(0, 3).Select(_ => (IBrain)_recycler.Take(_game.CreateEntity())).ToHashSet();
        Assert.Equal(crowd, taken);
        Assert.DoesNotContain(few, taken);
        // A fourth take must not repeat a brain of the crowd, which the three takes before have
        // used up.
        Assert.DoesNotContain(_recycler.Take(_game.CreateEntity()), crowd);
    }

    [Fact]
    public void Brain_is_handed_in_once_whether_its_unit_dies_or_its_world_is_given_up()
    {
        var dying = CreateThinker();
        var (died, diedMemory) = (dying.brain.Value, dying.memory.Value);
        dying.Destroy();
        var living = CreateThinker();
        var (lived, livedMemory) = (living.brain.Value, living.memory.Value);
        _recycler.Reset();
        _game.DestroyAllEntities();

        var taken = new[] { _recycler.Take(_game.CreateEntity()), _recycler.Take(_game.CreateEntity()) };
        // Two takes give the brain of the unit alive at Reset and one that is neither of the two.
        // Intersect drops duplicates, so the NotSame check is what shows that no brain came out
        // twice.
        Assert.Equal([lived], taken.Intersect<IBrain>([died, lived]));
        Assert.NotSame(taken[0], taken[1]);
        var memories = new[] { _recycler.TakeMemory(), _recycler.TakeMemory() };
        // Compared by reference, as the question is which instance came back, not what it holds.
        var kept = memories.Intersect([diedMemory, livedMemory], ReferenceEqualityComparer.Instance);
        Assert.Same(livedMemory, Assert.Single(kept));
        Assert.NotSame(memories[0], memories[1]);

        var newborn = _game.CreateEntity();
        // This unit never gets a memory, so its brain has to come back on Destroy without one.
        var brain = _recycler.Take(newborn);
        newborn.AddBrain(brain);
        newborn.Destroy();
        Assert.Same(brain, _recycler.Take(_game.CreateEntity()));
        Assert.NotSame(brain, _recycler.Take(_game.CreateEntity()));
    }

    /// <summary>
    /// Reset runs while the units still hold their brains and memories; destroying them afterwards
    /// must not hand the same ones in again.
    /// </summary>
    private void GiveUp(GameEntity unit, string how)
    {
        if (how == "in play")
        {
            unit.Destroy();
            return;
        }

        _recycler.Reset();
        _game.DestroyAllEntities();
    }

    private GameEntity CreateUnit(EObjectType kind)
    {
        var unit = _game.CreateEntity();
        // Has to be set before the unit goes to Take, which is told of the kind in no other way.
        unit.AddObjectType(kind);
        unit.AddMemory([]);
        return unit;
    }

    // As the unit's kind gives them at its birth.
    private GameEntity CreateBornThinker(EObjectType kind)
    {
        var unit = CreateUnit(kind);
        var brain = _recycler.Take(unit);
        unit.AddBrain(brain);
        brain.ReserveInbornWorks(kind, 2);
        // Starts with update time 0 and weight -1, the same values the tests expect of a recycled
        // work; 0 makes it due at the first thought.
        _kept[unit] = [new Work(_wandering, 0, -1), new Work(_fleeing, 0, -1)];
        foreach (var work in _kept[unit])
            brain.AddInbornWork(work);
        return unit;
    }

    /// <summary>
    /// Builds the brain directly instead of taking one, so that making a unit leaves the recycler's
    /// store as it is. The crowd test relies on this.
    /// </summary>
    private GameEntity CreateThinker()
    {
        var unit = _game.CreateEntity();
        unit.AddBrain(new Brain(unit, this));
        unit.AddMemory([]);
        _kept[unit] = [(Work)unit.brain.Value.AddWork(_wandering), (Work)unit.brain.Value.AddWork(_fleeing)];
        return unit;
    }

    /// <summary>
    /// Execute answers Continue, so a work once begun stays in process until its unit goes or
    /// another work wins. Weight can be changed between thoughts to show whether a work was weighed
    /// again.
    /// </summary>
    private sealed class ScriptedAction(EActionType type, float weight) : IAction
    {
        public List<(GameEntity, string)> Heard { get; } = [];
        public EActionType Type => type;
        public float Cooldown => 2;
        public float Weight { get; set; } = weight;

        public float GetWeight(GameEntity entity) => Weight;

        public bool Begin(GameEntity entity)
        {
            Heard.Add((entity, $"begin {type}"));
            return true;
        }

        public ETaskStatus Execute(GameEntity entity)
        {
            Heard.Add((entity, $"execute {type}"));
            return Continue;
        }

        public bool End(GameEntity entity) => true;
    }
}
