/*
 * Drives a Brain step by step and checks which work it begins, ends, weighs or skips, then how
 * BrainSystem spreads the thinking of units over frames. Add gives the shared _unit a scripted
 * work whose begin and end are written to _events, and Think runs one step and returns just the
 * events of that step. Time stands still unless a test moves it, so a weight changed in between is
 * not seen until the cooldown has passed. The last test holds WorkOrder.Sort to the order of
 * MaxHeapSort.
 */
using System.Runtime.InteropServices;
using Core.Utils.Quicker.Extensions;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Cooldowns;
using Islewright.Units.Trees;
using static Islewright.Units.Actions.EActionType;
using static Islewright.Units.Trees.ETaskStatus;

namespace Islewright.Tests.Units;

public sealed class BrainTests : ITimeProvider
{
    private readonly GameContext _game = new Contexts().game;
    private readonly List<string> _events = [];
    private readonly GameEntity _unit;

    public BrainTests() => _unit = CreateThinker();

    public float Time { get; private set; }
    public float UnscaledTime => Time;
    public float DeltaTime => 0;
    public float UnscaledDeltaTime => 0;
    public float FixedDeltaTime => 0;

    [Fact]
    public void Failed_works_give_way_in_one_step_and_are_retried_once_all_have_failed()
    {
        Add(HarvestTree, 1, () => Failure);
        Add(Madness, 2, () => Failure);

        // Madness weighs more and goes first, and HarvestTree follows within the same Execute.
        // With both failed the marks are lifted, so the next thought repeats the round although
        // the time is still 0.
        string[] round = ["begin Madness", "end Madness Failure", "begin HarvestTree", "end HarvestTree Failure"];
        Assert.Equal(round, Think());
        Assert.Equal(round, Think());
    }

    [Fact]
    public void Failed_work_is_left_alone_until_another_succeeds()
    {
        var wandering = Continue;
        Add(Madness, 2, () => Failure);
        Add(HerbivorousWandering, 1, () => wandering);
        Think();

        // Wandering runs on and Madness, though heavier, is not tried again, so nothing begins or
        // ends.
        Assert.Empty(Think());
        wandering = Success;
        Assert.Equal(["end HerbivorousWandering Success"], Think());
        // The step that ends a work with Success does not pick the next one; that waits for the
        // following thought, where Madness may run again.
        Assert.Equal("None", _unit.brain.Value.WorkName);
        Assert.Equal("begin Madness", Think()[0]);
    }

    [Fact]
    public void Rising_weight_interrupts_the_running_work_when_it_is_next_weighed()
    {
        Add(HerbivorousWandering, 10, () => Continue);
        var fear = Add(EnemyAvoiding, -1, () => Continue);
        Think();
        _unit.memory.Value.Add(3);

        fear.Weight = 300;
        // Still at 0, the brain goes by the -1 it read at the first thought. At 2, when the
        // cooldown is over, it reads 300 and switches.
        Assert.Empty(Think());

        Time += fear.Cooldown;
        // An interrupted work ends with Continue, its last status, which tells it from one that
        // succeeded or failed.
        Assert.Equal(["end HerbivorousWandering Continue", "begin EnemyAvoiding"], Think());
        Assert.Empty(_unit.memory.Value);
    }

    [Fact]
    public void Each_work_is_weighed_when_its_cooldown_has_passed_and_a_new_one_at_the_next_thought()
    {
        var quick = Add(HerbivorousWandering, 1, () => Continue, cooldown: 1);
        var slow = Add(EnemyAvoiding, 0, () => Continue, cooldown: 3);
        ScriptedAction? late = null;

        List<(float Time, int Quick, int Slow, int Late)> weighings = [];
        foreach (var time in new[] { 0f, 0.5f, 0.99f, 1f, 2.5f, 3f, 3.2f, 3.4f })
        {
            Time = time;
            if (time == 3.2f)
                late = Add(Madness, 0, () => Continue, cooldown: 5);
            Think();
            weighings.Add((time, quick.Weighings, slow.Weighings, late?.Weighings ?? 0));
        }

        // A cooldown counts from the moment of the last weighing, not from a fixed grid: quick is
        // weighed at 0, 1 and 2.5, and so is not due again at 3 or 3.4, but from 3.5. Reaching the
        // end exactly is enough, as at 1 for quick and at 3 for slow.
        Assert.Equal(
            [(0f, 1, 1, 0), (0.5f, 1, 1, 0), (0.99f, 1, 1, 0), (1f, 2, 1, 0), (2.5f, 3, 1, 0), (3f, 3, 2, 0), (3.2f, 3, 2, 1), (3.4f, 3, 2, 1)],
            weighings);
    }

    [Fact]
    public void Action_that_removes_its_own_work_is_ended_once_and_not_marked_as_failed()
    {
        Add(AttackEnemySettlement, 400, () =>
        {
            // Removes the work in the middle of its own Execute, so the brain has to cope with the
            // running work being gone when the status comes back.
            _unit.brain.Value.RemoveWork(AttackEnemySettlement);
            return Failure;
        });
        Add(SettlementWandering, 10, () => Continue);

        Assert.Equal(["begin AttackEnemySettlement", "end AttackEnemySettlement Failure"], Think());

        Add(AttackEnemySettlement, 400, () => Continue);
        // A failure mark left on the action type would keep the new work out and let
        // SettlementWandering begin instead.
        Assert.Equal(["begin AttackEnemySettlement"], Think());
    }

    [Fact]
    public void Each_living_unit_thinks_once_in_four_frames_and_a_corpse_never()
    {
        List<int> thinkers = [];
        GameEntity[] units = [_unit, .. Enumerable.Range(0, 7).Select(_ => CreateThinker())];
        foreach (var (index, unit) in units.Index())
        {
            unit.brain.Value.AddWork(new ScriptedAction(Madness, () =>
            {
                thinkers.Add(index);
                return Continue;
            }));
        }

        units[6].isDead = true;
        var system = new BrainSystem(_game, new CooldownService(this));
        for (var frame = 0; frame < 4; frame++)
            system.Execute();

        // Units four apart share a frame: 0 and 4, then 3 and 7, then 2 alone because 6 is dead,
        // then 1 and 5.
        Assert.Equal([0, 4, 3, 7, 2, 1, 5], thinkers);
    }

    [Fact]
    public void A_unit_thinks_with_the_brain_it_holds_after_a_replacement_and_after_its_slot_passes_on()
    {
        using var system = new BrainSystem(_game, new CooldownService(this));
        List<string> thoughts = [];
        void Teach(GameEntity unit, string name) =>
            unit.brain.Value.AddWork(new ScriptedAction(Madness, () =>
            {
                thoughts.Add(name);
                return Continue;
            }));

        Teach(_unit, "first");
        Think(system);
        // The first action answers Continue and would go on, so a system still holding the old
        // brain would add "first" a second time.
        _unit.ReplaceBrain(new Brain(_unit, this));
        Teach(_unit, "replaced");
        Think(system);
        var slot = _unit.Slot;
        _unit.Destroy();
        var successor = CreateThinker();
        // Confirms the premise: the check on the successor means something only if it sits in the
        // slot that was just freed.
        Assert.Equal(slot, successor.Slot);
        Teach(successor, "successor");
        Think(system);

        Assert.Equal(["first", "replaced", "successor"], thoughts);
    }

    /// <summary>
    /// Covers rising, equal, negative and NaN weights and a longer run of 13 works. Heap sort does
    /// not keep equal elements in their first order, so the ties have to match its particular
    /// result.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 3f })]
    [InlineData(new[] { 2f, 2f, 2f, 2f, 2f })]
    [InlineData(new[] { 0f, -1f, 5f, 5f, -1f, 0f, 3f, float.NaN, 5f })]
    [InlineData(new[] { 7f, 1f, 7f, 1f, 7f, 1f, 7f, 1f, 7f, 1f, 7f, 1f, 0f })]
    public void Works_are_ordered_as_the_heap_sort_orders_them_ties_included(float[] weights)
    {
        // Each work a type of its own, so that the two orders are told apart by which work stands where, not by weight.
        var works = weights.Select((weight, i) => Weighed((EActionType)i, weight)).ToList();
        // A copy, so that both sorts start from the same order; with ties the outcome depends on
        // it.
        var expected = works.ToList();
        expected.MaxHeapSort(WorkComparer.Instance);

        // The span looks into the list's own storage, so the sort reorders works itself. The list
        // must not grow while the span is in use.
        WorkOrder.Sort(CollectionsMarshal.AsSpan(works));

        Assert.Equal(expected.Select(work => work.ActionType), works.Select(work => work.ActionType));
    }

    // Four frames, in which each unit thinks once.
    private static void Think(BrainSystem system)
    {
        for (var frame = 0; frame < 4; frame++)
            system.Execute();
    }

    private GameEntity CreateThinker()
    {
        var unit = _game.CreateEntity();
        unit.AddBrain(new Brain(unit, this));
        unit.AddMemory([]);
        return unit;
    }

    /// <summary>
    /// Listens to the work rather than the action, so _events shows what the brain announces,
    /// including the status at the end. The action is returned to let a test change its weight
    /// later.
    /// </summary>
    private ScriptedAction Add(EActionType type, float weight, Func<ETaskStatus> execute, float cooldown = 2)
    {
        var action = new ScriptedAction(type, execute) { Weight = weight, Cooldown = cooldown };
        var work = _unit.brain.Value.AddWork(action);
        work.BeginWork.Subscribe(_ => _events.Add($"begin {type}"));
        work.EndWork.Subscribe(status => _events.Add($"end {type} {status}"));
        return action;
    }

    private Work Weighed(EActionType type, float weight)
    {
        var work = new Work(new ScriptedAction(type, () => Success) { Weight = weight }, nextUpdateTime: 0, weight: -1);
        // Without this update each work would keep its starting weight of -1 and all would tie. It
        // is due at once, as its update time and the clock are both 0.
        work.Update(_unit, Time);
        return work;
    }

    private string[] Think()
    {
        _events.Clear();
        _unit.brain.Value.Execute();
        // Copied into a new array, because the next call clears _events.
        return [.. _events];
    }

    private sealed class ScriptedAction(EActionType type, Func<ETaskStatus> execute) : IAction
    {
        public float Weight { get; set; }
        public int Weighings { get; private set; }
        public EActionType Type => type;
        public float Cooldown { get; init; }

        public float GetWeight(GameEntity entity)
        {
            Weighings++;
            return Weight;
        }
        public bool Begin(GameEntity entity) => true;
        public ETaskStatus Execute(GameEntity entity) => execute();
        public bool End(GameEntity entity) => true;
    }
}
