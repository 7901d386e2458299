/*
 * Lets creatures run on their own brains for minutes of game time and judges the outcome by broad
 * bounds rather than exact steps. The seeded tests start a generated world, pick a connected
 * stretch of land with Mainland and WalkOutFrom, and place units on it with Scatter, which wraps
 * each in a Diary. Watch then calls Write on the diaries at regular turns, and the assertions read
 * what they gathered. The other tests use small made-up maps to single out one behaviour, such as
 * grazing, avoiding acid or striking back.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Effects;
using Islewright.Units.Actions;
using Islewright.Units.Passability;
using Islewright.Units.State;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

/// <summary>Creatures left to themselves with the shipped trees and tables.</summary>
public sealed class WildlifeTests : AUnitTest
{
    private const float TenMinutes = 600;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Herds_graze_and_flee_and_wolves_live_off_them(int seed)
    {
        // Set before the game starts, so that the world is generated from it.
        Seed = seed;
        Run(RunGame());
        var pasture = Mainland(tiles: 2000);
        var grazers = ((EObjectType[])[EObjectType.Chicken, EObjectType.Pig, EObjectType.Sheep])
            .SelectMany(type => Scatter(type, 15, pasture)).ToList();
        var wolves = Scatter(EObjectType.Wolf, 3, pasture);
        List<Diary> all = [.. grazers, .. wolves];

        Watch(TenMinutes, () => all.ForEach(diary => diary.Write(Stage.Clock.Time)));

        Assert.DoesNotContain(grazers, grazer => grazer.HasStarved || grazer.HasAttacked);
        // Of 45 grazers at least 10 must survive and at least 5 must be gone, so neither an
        // extinct herd nor idle wolves pass.
        Assert.InRange(grazers.Count(grazer => grazer.IsAlive), 10, grazers.Count - 5);
        Assert.All(grazers.Where(grazer => grazer.IsAlive), grazer => Assert.True(grazer.Meals > 3));
        Assert.Contains(grazers, grazer => grazer.HasFled);
        Assert.Contains(wolves, wolf => wolf is { IsAlive: true, HasAttacked: true, Meals: > 3 });
        // Nobody, hunter or grazer, may linger within a stride of one place for more than a
        // minute.
        Assert.All(all, diary => Assert.InRange(diary.LongestStay, 0, 60));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_zombie_among_people_becomes_an_outbreak(int seed)
    {
        Seed = seed;
        Run(RunGame());
        var village = Mainland(tiles: 400);
        Scatter(EObjectType.Human, 20, village);
        // The slice holds only the first cell, the one the stretch was grown from, so the zombie
        // starts there.
        Scatter(EObjectType.Zombie, 1, village[..1]);

        // Starting from one zombie, more than 10 means that at least ten others have risen.
        Run(UiTest.AssertThat("Most have turned", () => Living(EObjectType.Zombie).Count() > 10, TenMinutes));
    }

    [Fact]
    public void Sheep_far_from_any_bush_lives_on_grass()
    {
        StartOn(16, ETileType.Plain);
        var sheep = Scatter(EObjectType.Sheep, 1, [MapCenter])[0];

        Watch(TenMinutes / 2, () =>
        {
            // Cleared on every turn before the diary is written, so the meals counted below cannot
            // come from a bush that has been left to stand.
            foreach (var plant in Entities.GetGroup(GameMatcher.Plant))
                plant.isDestroyed = true;
            sheep.Write(Stage.Clock.Time);
        });

        Assert.True(sheep is { IsAlive: true, HasStarved: false, Meals: > 10 });
    }

    [Fact]
    public void Sheep_beside_acid_never_steps_in()
    {
        // A wall of acid in column 8 cuts the map in two.
        Mock.MapWithSize(16, (x, _) => x == 8 ? ETileType.Acid : ETileType.Plain);
        Run(RunGame());
        // The sheep alternate between columns 6 and 10, two tiles from the acid on either side:
        // the first stands at (6, 3), the second at (10, 4).
        var sheep = Enumerable.Range(0, 10).Select(i => Spawn(EObjectType.Sheep, 6 + i % 2 * 4, 3 + i)).ToList();

        var steps = 0;
        Watch(TenMinutes / 2, () =>
        {
            // The slimes that acid breeds would hunt the herd.
            foreach (var slime in GetEntities(EObjectType.AcidSlimeBig))
                slime.isDestroyed = true;
            // Counts sightings, not steps: a sheep seen on acid in three turns adds 3. The
            // position is checked first because a removed unit may have none.
            steps += sheep.Count(one => one.hasMapPosition && IsAcid(one.mapPosition.Value));
        });

        Assert.Equal(0, steps);
        Assert.DoesNotContain(sheep, one => one.isDead);
    }

    [Fact]
    public void Sheep_that_the_acid_reaches_is_hurt_and_walks_off()
    {
        StartOn(16, ETileType.Plain);
        var sheep = Spawn(EObjectType.Sheep, 8, 8);

        // Only the tile under the sheep turns, so one step in any direction takes it off.
        Get<IMapService>().UpdateTileType(Get<IMapEntityHolder>().GetEntity(8, 8), ETileType.Acid);
        Run(UiTest.AssertThat("The sheep is hurt", () => sheep.health.Value < sheep.maxHealth.Value, 3));

        Run(UiTest.AssertThat("The sheep is off the acid", () => !IsAcid(sheep.mapPosition.Value), 10));
        Assert.False(sheep.isDead);
    }

    [Fact]
    public void Maddened_pig_turns_on_its_own_kind()
    {
        StartOn(8, ETileType.Sand);
        // This pig does not think, so it neither flees nor fights back.
        var victim = Spawn(EObjectType.Pig, 2, 2, thinks: false);
        var pig = Spawn(EObjectType.Pig, 5, 5);

        Get<IEffectService>().AddEffect(pig.uid.Value, EEffectType.Madness);

        Run(UiTest.AssertThat("The other pig is dead", () => victim.isDead, 15));
        // Ties the death to the maddened pig and not to some other cause.
        Assert.Equal(1, pig.kills.Value);
    }

    [Fact]
    public void Wolf_strikes_back_at_its_attacker()
    {
        StartOn(8, ETileType.Sand);
        var roach = Spawn(EObjectType.AncientCockroachBig, 2, 2);
        Spawn(EObjectType.Wolf, 5, 5);

        Run(UiTest.AssertThat("The cockroach is bitten", () => roach.health.Value < roach.maxHealth.Value, 10));
    }

    private static bool IsAcid(Vector2Short cell) => Get<IMapEntityHolder>().GetEntity(cell).tileType == ETileType.Acid;

    /// <summary>The first stretch of land of that size, from its middle outwards. Nobody is to be marooned on an islet.</summary>
    private static List<Vector2Short> Mainland(int tiles)
    {
        // The search starts at the middle of the list of plain tiles and runs to its end. First
        // stops at the first stretch that is large enough and throws if there is none, so a world
        // without one fails the test.
        var grass = Get<IMapEntityHolder>().Entities.Where(tile => tile.tileType == ETileType.Plain).ToList();
        return grass.Skip(grass.Count / 2)
            .Select(tile => WalkOutFrom(tile.tilePosition, tiles))
            .First(land => land.Count >= tiles);
    }

    /// <summary>
    /// Spreads breadth-first from the start over cells that land units can enter. Land is both the
    /// result and the queue: the loop reads cells that its own body appends. It returns fewer than
    /// the wanted tiles when the land runs out, and may return a few more, since the limit is
    /// checked once per cell and not per neighbour.
    /// </summary>
    private static List<Vector2Short> WalkOutFrom(Vector2Short start, int tiles)
    {
        var passability = Get<IAllowForMovingService>();
        List<Vector2Short> land = [start];
        HashSet<Vector2Short> seen = [start];
        for (var i = 0; i < land.Count && land.Count < tiles; i++)
        {
            foreach (var step in ConstantValues.DistributionDirections)
            {
                // Add comes first, so a cell is tested once even when it is blocked or has several
                // neighbours.
                if (seen.Add(land[i] + step) && passability.CanMove(EMoveType.Land, land[i] + step))
                    land.Add(land[i] + step);
            }
        }

        return land;
    }

    /// <summary>
    /// Cells are drawn independently, so two creatures may share one. The list is built at once,
    /// which means that all have been spawned when this returns.
    /// </summary>
    private List<Diary> Scatter(EObjectType type, int count, List<Vector2Short> cells) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => cells[Get<IRandomProvider>().Range(cells.Count)])
            .Select(cell => new Diary(Spawn(type, cell.x, cell.y))),
    ];

    /// <summary>What one creature has been seen to do, up to its death.</summary>
    private sealed class Diary(GameEntity unit)
    {
        private const float Stride = 1.5f;

        /// <summary>
        /// Starts from the value at spawning, so that the first entry is not taken for a meal.
        /// </summary>
        private int _hunger = unit.hunger.Value;
        /// <summary>
        /// Where and when the present stay began; null until the first entry.
        /// </summary>
        private (Vector2 Place, float Since)? _stay;

        public bool IsAlive { get; private set; } = true;
        public bool HasStarved { get; private set; }
        public bool HasAttacked { get; private set; }
        public bool HasFled { get; private set; }
        public int Meals { get; private set; }

        /// <summary>In seconds, without getting a stride away from one place.</summary>
        public float LongestStay { get; private set; }

        public void Write(float now)
        {
            // Once false it stays false, and the early return keeps the values from the last entry
            // in life without reading the components of a removed unit.
            IsAlive = IsAlive && unit is { isDead: false, isDestroyed: false };
            if (!IsAlive)
                return;

            HasStarved |= unit.hunger.Value == 0;
            HasAttacked |= unit.task.Value == ETaskType.Attacking;
            // Choosing to avoid an enemy is not enough: the unit must also have somewhere to run
            // to.
            HasFled |= unit.hasMoveEndPoint && unit.brain.Value.IsCurrentAction(EActionType.EnemyAvoiding);
            // A rise since the last entry counts as one meal. Readings of 40, 39, 55, 54 and 70
            // make two.
            Meals += unit.hunger.Value > _hunger ? 1 : 0;
            _hunger = unit.hunger.Value;

            // Measured from where the stay began, not from the last entry, so slow drifting ends a
            // stay as well. A stay begun at second 12 and still on at second 20 counts 8.
            if (_stay is { } stay && Vector2.Distance(stay.Place, unit.position.Value) < Stride)
                LongestStay = Math.Max(LongestStay, now - stay.Since);
            else
                _stay = (unit.position.Value, now);
        }
    }
}
