/*
 * Checks the basic rules of units on a sand map that the constructor sets up anew for each test
 * case: building their trees, sight, death and decay, healing and harm, the point a walker heads
 * for, animation and queued spawns. Most tests place units that do not think, set a target or
 * component by hand, run a few frames or seconds and read the components the game's systems wrote.
 * Where something must hold over time, Watch repeats the check.
 */
using Db.Ai.Impls;
using Islewright.Devtools.Harness.Running;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Tools.Health;
using Islewright.Units.Config;
using Islewright.Units.Creation;
using Islewright.Units.Items;
using Islewright.Units.Passability;
using Islewright.Units.State;
using Islewright.Units.Trees.Building;
using Islewright.Units.Trees.Names;
using static Islewright.Devtools.Harness.Steps.TestUtils;
using static Islewright.Devtools.Harness.Steps.UiTest;

namespace Islewright.Scenarios.Units;

public sealed class UnitLifeTests : AUnitTest
{
    public UnitLifeTests() => StartOn(32, ETileType.Sand);

    [Fact]
    public void Every_shipped_tree_builds_from_the_bound_leaves()
    {
        var trees = BehaviourTreesDatabase.Load(Stage.Content).Graphs.Select(graph => graph.TreeName).ToList();

        // Equal only if no tree name occurs twice.
        Assert.Equal(trees.Distinct(), trees);
        // Every public name constant needs a shipped tree. A tree without a constant is allowed.
        Assert.Empty(typeof(TreeNames).GetFields().Select(field => field.GetValue(null)).Except(trees));
        Assert.All(trees, name => Get<IBehaviourTreeFactory>().Create(name));
    }

    [Fact]
    public void New_unit_sees_its_square_at_once_and_forgets_the_destroyed()
    {
        // Half the view range is the farthest column still seen. With a range of 10 the sheep
        // stand at x = 15 and are seen, while the pig at x = 16 is not.
        var reach = Get<IAnimalSettingsDatabase>().Get(EObjectType.Wolf).RangeView / 2;
        var herd = Enumerable.Range(0, 12).Select(_ => Spawn(EObjectType.Sheep, 10 + reach, 10, thinks: false)).ToList();
        Spawn(EObjectType.Pig, 10 + reach + 1, 10, thinks: false);

        var wolf = Spawn(EObjectType.Wolf, 10, 10, thinks: false);
        // No frame has run since the wolf was spawned, so its sight must be filled by the spawn
        // itself. Sets are compared because the order does not matter.
        Assert.Equal(herd.ToHashSet(), wolf.VisibleUnits().ToArray().ToHashSet());

        // One death, then ten in the same frame: the herd of 12 shrinks to 11 and then to 1.
        foreach (var deaths in (int[])[1, 10])
        {
            herd[..deaths].ForEach(sheep => sheep.isDestroyed = true);
            herd.RemoveRange(0, deaths);
            Run(Pause.Frames(1));
            Assert.Equal(herd.ToHashSet(), wolf.VisibleUnits().ToArray().ToHashSet());
        }
    }

    [Fact]
    public void Dead_unit_frees_its_hunters_rots_and_takes_its_belongings_with_it()
    {
        var pig = Spawn(EObjectType.Pig, 10, 10);
        var wolf = Spawn(EObjectType.Wolf, 12, 10, thinks: false);
        var uid = pig.uid.Value;
        // Read while the pig lives, since the time its corpse lasts is worked out from this
        // amount.
        var meat = Get<IItemService>().GetItemAmount(uid, EItemType.Food);
        wolf.TryAimAt(pig, ETaskType.Attacking);
        Run(AssertThat("The pig flees", () => pig.hasMoveEndPoint && pig.position.Value.X < 10, 3));

        Get<IDamageService>().Damage(pig, pig.maxHealth.Value);
        Run(Pause.Frames(3));
        Assert.False(wolf.hasTarget || pig.hasMoveEndPoint);

        // The corpse lasts about half a second per unit of meat. With 20 units it must still be
        // there after 9 seconds and be gone within 3 more.
        Watch(meat / 2f - 1, () => Assert.True(pig is { isDead: true, IsEnabled: true }));
        // The extra frame comes before the items and effects are looked up by the dead owner's id.
        Run(AssertThat("The corpse is gone", () => Entities.GetEntityWithUid(uid) is null, 3), Pause.Frames(1));
        Assert.Empty(Get<ItemContext>().GetEntitiesWithOwner(uid));
        Assert.Empty(Get<EffectContext>().GetEntitiesWithOwner(uid));
    }

    [Fact]
    public void Acid_hurts_all_but_slimes_and_only_the_well_fed_heal()
    {
        var fed = Spawn(EObjectType.Bear, 4, 4, thinks: false);
        var hungry = Spawn(EObjectType.Bear, 6, 4, thinks: false);
        var bather = Spawn(EObjectType.Bear, 20, 20, thinks: false);
        var slime = Spawn(EObjectType.AcidSlimeBig, 20, 20, thinks: false);
        Get<IMapService>().UpdateTileTypeForce(Get<IMapEntityHolder>().GetEntity(20, 20), ETileType.Acid);
        fed.ReplaceHealth(5);
        hungry.ReplaceHealth(5);
        // Half full is already too hungry to heal; fed keeps the hunger value it was spawned with.
        hungry.ReplaceHunger(hungry.maxHunger.Value / 2);

        Run(Pause.GameTime(6));

        // In 6 seconds the fed bear gains 2, from 5 to 7, and the hungry one gains nothing.
        Assert.Equal((7, 5), (fed.health.Value, hungry.health.Value));
        // The bather loses 12 in the same time, an average of 2 a second, while the slime on the
        // same tile loses nothing.
        Assert.Equal((bather.maxHealth.Value - 12, slime.maxHealth.Value), (bather.health.Value, slime.health.Value));
    }

    /// <summary>
    /// Both pairs are offsets from the target. In the third row a pig at (19, 16) is sent to (17,
    /// 16); in the last it already stands on the target and gets that very cell.
    /// </summary>
    [Theory]
    [InlineData(-2, -3, -1, 0)]
    [InlineData(-1, -2, 0, -1)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Single_tile_is_approached_from_the_near_side(int fromX, int fromY, int sideX, int sideY)
    {
        var target = new Vector2Short(16, 16);
        var pig = Spawn(EObjectType.Pig, target.x + fromX, target.y + fromY, thinks: false);

        Assert.True(Get<IBorderPointFindService>().TryFindBorderPointForSingleTileObject(pig, target, out var cell));
        Assert.Equal(new Vector2Short(sideX, sideY), cell - target);
    }

    [Fact]
    public void Follower_of_a_building_whose_near_side_is_flooded_keeps_to_one_way_round()
    {
        var house = Get<IBuildingPlacementService>().TryCreateBuilding(EObjectType.HumanHut, new(16, 16), true, 0)!;
        // The column just left of the house, which is the side the sheep comes from.
        var shore = Get<IBuildingPlacementService>().GetRect(house.mapPosition.Value, EObjectType.HumanHut, 0).x - 1;
        for (var y = 12; y < 22; y++)
            Get<IMapService>().UpdateTileTypeForce(Get<IMapEntityHolder>().GetEntity(shore, y), ETileType.ShallowWater);
        var sheep = Spawn(EObjectType.Sheep, 4, 16, thinks: false);

        sheep.TryAimAt(house, ETaskType.Walking);
        sheep.isMovingToGameEntity = true;
        Run(Pause.Frames(2));

        var endPoint = sheep.moveEndPoint.Value;
        // Two ways round may be equally good; an end point that changed between them would have
        // the sheep turning back and forth.
        Watch(2, () => Assert.Equal(endPoint, sheep.moveEndPoint.Value));
    }

    /// <summary>
    /// Left and right are swapped, up and down are not: a wolf at (21, 21) heads for (15, 17). From
    /// the pig's own tile it heads for the one at y + 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 0)]
    [InlineData(-5, 0, 1, 0)]
    [InlineData(0, 5, 0, 1)]
    [InlineData(0, -5, 0, -1)]
    [InlineData(5, 5, -1, 1)]
    [InlineData(0, 0, 0, 1)]
    public void Follower_heads_for_the_mirrored_side_of_a_creature(int fromX, int fromY, int sideX, int sideY)
    {
        var pig = Spawn(EObjectType.Pig, 16, 16, thinks: false);
        var wolf = Spawn(EObjectType.Wolf, 16 + fromX, 16 + fromY, thinks: false);

        wolf.TryAimAt(pig, ETaskType.Walking);
        wolf.isMovingToGameEntity = true;
        Run(AssertThat("The wolf sets off", () => wolf.hasMoveEndPoint));

        Assert.Equal(new Vector2(16 + sideX, 16 + sideY), wolf.moveEndPoint.Value);
    }

    [Fact]
    public void Walker_returns_to_the_animation_of_its_task_whatever_was_played_in_between()
    {
        var pig = Spawn(EObjectType.Pig, 4, 4, thinks: false);
        pig.ReplaceTask(ETaskType.Walking);
        // 24 tiles away, so the pig is still walking when the animation is checked.
        pig.ReplaceEndPoint(new Vector2(28, 4));
        Run(Pause.Frames(2));
        Assert.Equal(AnimationKeys.MOVING, pig.currentAnimation.Value);

        // Only the animation changes here, not the task, so the next frame has to restore it from
        // the task.
        pig.ReplaceCurrentAnimation(AnimationKeys.ATTACK);
        Run(Pause.Frames(1));
        Assert.Equal(AnimationKeys.MOVING, pig.currentAnimation.Value);
    }

    [Fact]
    public void Spawn_that_is_still_queued_does_not_enter_the_next_world()
    {
        // This call only queues the bear. No frame runs before the reset, so the request is still
        // waiting when the world is replaced.
        Get<IUnitService>().Spawn(EObjectType.Bear, new Vector2(10, 10));

        Get<IBootstrap>().Reset();
        Run(Pause.Frames(5));

        Assert.Empty(GetEntities(EObjectType.Bear));
    }
}
