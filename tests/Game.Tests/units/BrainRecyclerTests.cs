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
        given.brain.Value.Execute();
        var (brain, kept, memory) = ((Brain)given.brain.Value, _kept[given], given.memory.Value);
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
        Assert.Null(_recycler.TakeWork(_wandering));
        Assert.Null(_recycler.TakeWork(orderAction));
        Assert.Equal<Work>(kept, [wandering!, fleeing!]);
        Assert.All([wandering!, fleeing!], work => Assert.Equal((0f, -1f, false), (work.NextUpdateTime, work.Weight, work.InProcess)));

        taken.AddWork(wandering!);
        taken.AddWork(fleeing!);
        taken.Execute();
        Assert.Equal(EnemyAvoiding.ToString(), taken.WorkName);
        Assert.Equal([(loaded, "begin EnemyAvoiding"), (loaded, "execute EnemyAvoiding")], _fleeing.Heard[^2..]);
    }

    [Fact]
    public void Smaller_world_between_a_crowd_and_its_load_leaves_the_crowds_brains_in_store()
    {
        var crowd = Enumerable.Range(0, 3).Select(_ => CreateThinker().brain.Value).ToHashSet();
        _recycler.Reset();
        _game.DestroyAllEntities();

        var few = CreateThinker().brain.Value;
        _recycler.Reset();
        _game.DestroyAllEntities();

        var taken = Enumerable.Range(0, 3).Select(_ => (IBrain)_recycler.Take(_game.CreateEntity())).ToHashSet();
        Assert.Equal(crowd, taken);
        Assert.DoesNotContain(few, taken);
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
        Assert.Equal([lived], taken.Intersect<IBrain>([died, lived]));
        Assert.NotSame(taken[0], taken[1]);
        var memories = new[] { _recycler.TakeMemory(), _recycler.TakeMemory() };
        var kept = memories.Intersect([diedMemory, livedMemory], ReferenceEqualityComparer.Instance);
        Assert.Same(livedMemory, Assert.Single(kept));
        Assert.NotSame(memories[0], memories[1]);

        var newborn = _game.CreateEntity();
        var brain = _recycler.Take(newborn);
        newborn.AddBrain(brain);
        newborn.Destroy();
        Assert.Same(brain, _recycler.Take(_game.CreateEntity()));
        Assert.NotSame(brain, _recycler.Take(_game.CreateEntity()));
    }

    private GameEntity CreateThinker()
    {
        var unit = _game.CreateEntity();
        unit.AddBrain(new Brain(unit, this));
        unit.AddMemory([]);
        _kept[unit] = [(Work)unit.brain.Value.AddWork(_wandering), (Work)unit.brain.Value.AddWork(_fleeing)];
        return unit;
    }

    private sealed class ScriptedAction(EActionType type, float weight) : IAction
    {
        public List<(GameEntity, string)> Heard { get; } = [];
        public EActionType Type => type;
        public float Cooldown => 2;

        public float GetWeight(GameEntity entity) => weight;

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
