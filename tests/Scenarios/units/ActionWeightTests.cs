/*
 * Checks how strongly a unit wants an action by asking the action library for its weight directly,
 * with no behaviour tree deciding. Units are spawned with their brains stopped, so that nothing
 * changes between two readings but what the scenario sets. Each scenario changes one condition at
 * a time, such as a death, a wound or a settlement, and reads the weight again.
 */
using Game.Ai;
using Islewright.Settlements.Core;
using Islewright.Units.Actions;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Devtools.Harness.Steps.TestUtils;
using static Islewright.World.Types.EObjectType;

namespace Islewright.Scenarios.Units;

public sealed class ActionWeightTests : AUnitTest
{
    /// <summary>
    /// The weight these actions give when they do not apply. EnemyAvoiding differs and gives -1.
    /// </summary>
    private const float Unwanted = -10;

    /// <summary>
    /// The test framework creates the class anew for each case, so each one gets its own game on a
    /// fresh map.
    /// </summary>
    public ActionWeightTests() => StartOn(32, ETileType.Sand);

    [Fact]
    public void Corpse_is_a_meal_and_the_living_are_prey_by_diet_and_hunger()
    {
        var other = Spawn(Bear, 11, 10, thinks: false);
        var wolf = Spawn(Wolf, 10, 10, thinks: false);
        wolf.ReplaceHunger(wolf.maxHunger.Value / 2);
        EActionType[] wants =
        [
            EActionType.PredatorHuntingNormal, EActionType.PredatorHuntingExtreme,
            EActionType.PredatorEating, EActionType.CockroachEating,
        ];

        // The results follow the order of wants. With the bear alive, only the extreme hunt
        // applies, at 500 / 16 = 31.25.
        Assert.Equal([Unwanted, 500 / 16f, Unwanted, Unwanted], wants.Select(want => Weight(want, wolf)));
        other.isDead = true;
        // Once the bear is dead, both hunts drop out and the corpse counts as food: 1000 / 16 =
        // 62.5 for the predator's meal.
        Assert.Equal([Unwanted, Unwanted, 1000 / 16f, 700], wants.Select(want => Weight(want, wolf)));
    }

    [Theory]
    [InlineData(Human, Zombie, EActionType.ZombieHunting, TaskNames.ZOMBIE_FIND_VICTIM, 9)]
    [InlineData(Wolf, HumanWarrior, EActionType.AttackPredatorInRange, TaskNames.HUNT_PREDATOR_IN_RANGE, 3)]
    public void Victim_takes_only_so_many_attackers(
        EObjectType victim, EObjectType attacker, EActionType want, string leaf, int most)
    {
        var target = Spawn(victim, 11, 10, thinks: false);
        var newcomer = Spawn(attacker, 10, 10, thinks: false);

        // Runs one step past the last free place. With most at 3, the newcomer is accepted beside
        // 0, 1 and 2 attackers and refused at 3.
        for (var attackers = 0; attackers <= most; attackers++)
        {
            Assert.Equal(attackers < most, Weight(want, newcomer) > 0);
            Assert.Equal(attackers < most, Leaf(leaf).Update([], 0, newcomer) == ETaskStatus.Success);

            // A successful leaf may have aimed the newcomer at the victim, and it would then count
            // as an attacker itself.
            newcomer.SafeRemoveTarget();
            // An attacker here is a bare entity with nothing but a target, which is enough to be
            // counted.
            Entities.CreateEntity().TryAimAt(target, ETaskType.Attacking);
        }
    }

    [Fact]
    public void Fear_needs_an_attacker_within_view_range_and_grows_with_wounds()
    {
        var pig = Spawn(Pig, 2, 10, thinks: false);
        // Stands exactly at the view range, which already counts as outside, while the near wolf
        // is one unit closer.
        var far = Spawn(Wolf, 2 + pig.rangeView.Value, 10, thinks: false);
        var near = Spawn(Wolf, 1 + pig.rangeView.Value, 10, thinks: false);

        far.TryAimAt(pig, ETaskType.Attacking);
        // The near wolf is in view but only walking, and the far one attacks from out of view, so
        // neither causes fear.
        near.TryAimAt(pig, ETaskType.Walking);
        Assert.Equal(-1, Weight(EActionType.EnemyAvoiding, pig));

        near.TryAimAt(pig, ETaskType.Attacking);
        Assert.InRange(Weight(EActionType.EnemyAvoiding, pig), 300, 420);

        pig.ReplaceHealth(1);
        Assert.True(Weight(EActionType.EnemyAvoiding, pig) > 1000);
    }

    [Fact]
    public void Only_a_settler_fights_and_only_people_of_another_settlement()
    {
        var settlements = Get<ISettlementService>();
        var stranger = Spawn(Human, 11, 10, thinks: false);
        var settler = Spawn(Human, 10, 10, thinks: false);
        stranger.ReplaceSettlement(settlements.Create(stranger.uid.Value).uid.Value);

        // The stranger belongs to a settlement but the settler does not yet, so there is nothing
        // to protect.
        Assert.Equal(Unwanted, Weight(EActionType.ProtectInhabitant, settler));
        settler.ReplaceSettlement(settlements.Create(settler.uid.Value).uid.Value);
        Assert.Equal(500, Weight(EActionType.ProtectInhabitant, settler));
        // Both now share one settlement, so the wish to fight falls from 500 back to unwanted.
        stranger.ReplaceSettlement(settler.settlement.Uid);
        Assert.Equal(Unwanted, Weight(EActionType.ProtectInhabitant, settler));
    }

    private static float Weight(EActionType type, GameEntity unit) => Get<IActionLibrary>().Get(type).GetWeight(unit);
}
