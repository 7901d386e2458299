/*
 * Scenarios for fire, lava, water, acid, grass, a volcano, a flooded house and clouds, each on a
 * ground chosen so that little else can happen. They change a few tiles, let game time run and
 * compare tile types, scars or entities with what should follow. Many also depend on which tiles
 * are awake: some wake a tile by hand with SetSleep(false), and some wait until Map.NotSleeps is
 * empty, which shows that the land has come to rest.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Tools.Catalog;
using Islewright.World.Phenomena.Ground;
using Islewright.World.Views.Effects;
using static Islewright.World.Types.ETileType;

namespace Islewright.Scenarios.World;

public sealed class EnvironmentScenarios : ALandScenario
{
    private static int Burning => Map.Fires.GetGroupCollection().Count;

    [Fact]
    public void A_forest_fire_spreads_ends_and_regrows()
    {
        // Forest fills 14 of the 32 columns, 448 tiles, and the fire is lit in the middle of it.
        Start((x, _) => x < 14 ? Forest : Plain);
        var forest = Count(Forest);
        // Uids are copied before the fire, so that trees which grow later are not taken for
        // survivors.
        var trees = TestUtils.GetEntities(EObjectType.Tree).Select(tree => tree.uid.Value).ToList();

        TestUtils.Get<IFireService>().Burn(Tile(6, 16));
        WaitUntil("a blaze", () => Burning > 100, 30f);
        WaitUntil("most of the forest burnt down", () => Count(Forest) < forest / 2, 60f);
        WaitUntil("the end of the fire", () => Burning == 0, 150f);
        Assert.True(trees.Count(tree => Game.GetEntityWithUid(tree) is not null) < trees.Count / 2);

        WaitUntil("green again", () => Count(Forest) == forest && Map.Burnts.GetGroupCollection().Count == 0, 240f);
        WaitUntil("young trees", () => TestUtils.GetEntities(EObjectType.Tree).Length > trees.Count / 2, 60f);
    }

    [Fact]
    public void A_grass_fire_dwindles_away()
    {
        Start(Plain);
        for (var x = 0; x < 8; x++)
            TestUtils.Get<IFireService>().Burn(Tile(x, 0));

        WaitUntil("a spreading fire", () => Burning > 10, 20f);
        WaitUntil("the end of the fire", () => Burning == 0, 90f);
        // Some scars must be left as proof of the fire, but on no more than 512 of the 1024 tiles,
        // so the grass has not burnt as a whole.
        Assert.InRange(Map.Burnts.GetGroupCollection().Count, 1, Size * Size / 2);
    }

    [Fact]
    public void Orange_lava_is_red_after_ten_seconds_and_a_hill_after_twenty()
    {
        Start(Rock);
        Paint(5, 5, OrangeLava);
        // With no other ground than rock around it, this tile should stay yellow, which the last
        // line checks.
        Paint(9, 9, YellowLava);

        // The waits add up to 9.8, 10.2, 19.8 and 20.2 seconds, so each change is checked just
        // before and just after it is due.
        foreach (var (seconds, expected) in new[] { (9.8f, OrangeLava), (0.4f, RedLava), (9.6f, RedLava), (0.4f, Hill) })
        {
            Wait(seconds);
            Assert.Equal(expected, Tile(5, 5).tileType);
        }

        Assert.Equal(YellowLava, Tile(9, 9).tileType);
    }

    [Theory]
    [InlineData(Sand, OrangeLava)]
    [InlineData(Ocean, Hill)]
    public void Yellow_lava_is_used_up_on_the_tile_it_flows_into(ETileType beside, ETileType expected)
    {
        Start(Rock);
        Paint(5, 5, YellowLava);
        Paint(6, 5, beside);
        WaitUntil("the flow", () => Tile(6, 5).tileType == expected, 60f);
        // The source has cooled by one stage, whether its flow became lava on sand or a hill in
        // the ocean.
        Assert.Equal(OrangeLava, Tile(5, 5).tileType);
    }

    [Fact]
    public void Yellow_lava_hemmed_in_by_hills_sleeps_until_the_ground_beside_it_changes()
    {
        Start(Hill);
        Paint(5, 5, YellowLava);
        // Awake at first, so that the wait below sees the lava fall asleep by itself.
        Tile(5, 5).SetSleep(false);
        WaitUntil("sleeping lava", () => Tile(5, 5).isSleep, 5f);

        // The lava is not woken by hand this time: the change of its neighbour has to do it.
        Paint(6, 5, Sand);
        WaitUntil("the flow", () => Tile(6, 5).tileType == OrangeLava, 60f);
    }

    [Fact]
    public void A_lava_flow_leaves_no_tile_awake_once_it_has_cooled()
    {
        Start(Sand);
        for (var x = 14; x < 18; x++)
        {
            for (var y = 14; y < 18; y++)
            {
                Paint(x, y, YellowLava);
                Tile(x, y).SetSleep(false);
            }
        }

        // Hills are asked for too, since at the start all the lava is yellow and the sum of orange
        // and red is already 0.
        WaitUntil("cooled lava", () => Count(Hill) > 0 && Count(OrangeLava) + Count(RedLava) == 0, 180f);
        WaitUntil("no tile awake", () => Map.NotSleeps.Group.Count == 0, 5f);
    }

    [Fact]
    public void The_sea_fills_a_channel_along_the_top_row_to_its_own_depth_and_goes_to_sleep()
    {
        // The only water is the column x = 0; the channel is eight dry tiles at y = 31.
        Start((x, _) => x == 0 ? ShallowWater : Rock);
        for (var x = 1; x <= 8; x++)
            Paint(x, Size - 1, GroundDeepOcean);

        // The tiles take their depth from their own bed: deep ground becomes deep ocean though the
        // sea beside it is shallow.
        WaitUntil("a full channel", () => Count(DeepOcean) == 8, 30f);
        WaitUntil("still water", () => Map.NotSleeps.Group.Count == 0, 30f);
    }

    [Fact]
    public void Acid_eats_its_banks_fills_a_dry_bed_and_is_washed_out_by_water()
    {
        // The bed is the seven tiles from x = 5 to 11 in row 5, with sand at x = 6 and dry ocean
        // ground in the others; all else is rock.
        Start((x, y) => y != 5 || x is < 5 or > 11 ? Rock : x == 6 ? Sand : GroundOcean);
        Paint(5, 5, Acid);
        Wait(0f);
        // Acid acts on its neighbours at once: the sand is dug out to a shallow bed and the rock
        // becomes a hill.
        Assert.Equal((GroundShallowWater, Hill), (Tile(6, 5).tileType, Tile(5, 6).tileType));

        Tile(5, 5).SetSleep(false);
        WaitUntil("an acid trench", () => Count(Acid) == 7, 30f);

        Paint(4, 5, Ocean);
        Tile(4, 5).SetSleep(false);
        // The seven tiles of the trench all end as shallow water, whatever their bed was before.
        WaitUntil("clean water", () => Count(Acid) == 0 && Count(ShallowWater) == 7, 30f);
    }

    [Fact]
    public void Burnt_out_acid_is_rock()
    {
        // Four acid tiles in a row, lit at one end, so the fire must pass along all of them. The
        // rest is hills, so each rock tile counted was acid.
        Start((x, y) => y == 5 && x < 4 ? Acid : Hill);
        TestUtils.Get<IFireService>().Burn(Tile(0, 5));
        WaitUntil("rock", () => Count(Rock) == 4, 30f);
    }

    [Fact]
    public void Grass_covers_bare_ground_but_waits_for_a_scar_to_heal()
    {
        Start((x, y) => x < 6 && y < 6 ? GroundPlain : Sand);
        // The scar lies right beside the first grass, where the meadow would otherwise spread
        // early.
        Tile(1, 0).ReplaceBurnt(100);
        TestUtils.Get<IGrassService>().TryPlaceGrass(Tile(0, 0));

        WaitUntil("a healed scar", () => Tile(1, 0).burnt <= 10, 60f);
        // Still bare at the moment the scar has faded to 10, so the grass did wait.
        Assert.Equal(GroundPlain, Tile(1, 0).tileType);
        // All 36 tiles of the 6 by 6 corner, the scarred one among them.
        WaitUntil("a meadow", () => Count(Plain) == 36, 30f);
    }

    [Fact]
    public void A_volcano_outlives_its_lava_but_no_plant_does()
    {
        Start(Plain);
        // Uid and position are copied now, because a buried plant's entity will be gone when they
        // are needed.
        var plants = Game.GetEntities().Select(plant => (Uid: plant.uid.Value, Tile: plant.mapPosition.Value)).ToList();
        Run(TestUtils.SelectTool(EToolType.Volcano), TestUtils.UseTool(TestUtils.MapCenter), Pause.GameTime(15f));
        // Taken before the last second of waiting, so that a plant whose tile has only just
        // changed still has time to vanish.
        var buried = plants.FindAll(plant => Map.TileTypes.Get(plant.Tile) != Plain);
        Wait(1f);

        // Assert.All passes on an empty list, so this makes sure that the eruption buried
        // something.
        Assert.NotEmpty(buried);
        Assert.All(buried, plant => Assert.Null(Game.GetEntityWithUid(plant.Uid)));
        Assert.Single(TestUtils.GetEntities(EObjectType.Volcano));
    }

    [Fact]
    public void One_flooded_tile_frees_a_whole_footprint_at_once_and_the_house_falls()
    {
        Start(Sand);
        Run(TestUtils.SelectTool(EToolType.ZombieHouse), TestUtils.UseTool(TestUtils.MapCenter));
        var house = Assert.Single(TestUtils.GetEntities(EObjectType.ZombieHouse)).uid.Value;
        // Any one tile of the footprint would do; the others stay dry.
        var corner = Map.PlacedOnTile.GetByValue(house).Last();

        Paint(corner.x, corner.y, Ocean);
        Wait(0f);
        Assert.Empty(Map.PlacedOnTile.GetByValue(house));
        WaitUntil("a fallen house", () => Game.GetEntityWithUid(house) is null, 1f);
    }

    [Fact]
    public void Clouds_drift_and_stay_as_many()
    {
        Start(DeepOcean);
        var before = CloudsInTheSky();
        Wait(60f);
        var after = CloudsInTheSky();

        Assert.NotEmpty(before);
        Assert.Equal(before.Count, after.Count);
        // No position may occur in both glances, so a single cloud that stood still would fail the
        // test.
        Assert.Empty(before.Intersect(after));

        // Clouds parked at the hidden position are left out. Except also drops duplicates, so
        // clouds at exactly the same point would count as one.
        List<Vector3> CloudsInTheSky() =>
            [.. Stage.Scenes.FindAll<CloudView>().Select(cloud => cloud.Object.Position).Except([ConstantValues.HiddenPosition])];
    }

    [Fact]
    public void No_cloud_comes_or_goes_abruptly()
    {
        Start(DeepOcean);
        var before = Opacities();
        for (var glance = 0; glance < 100; glance++)
        {
            Wait(0.5f);
            var after = Opacities();
            // A cloud missing from one glance counts as opacity 0 there. One that first shows at
            // 0.2 therefore fails, as does one that vanishes at 0.2, since only 0.05 is allowed
            // per half second.
            Assert.All(
                before.Keys.Union(after.Keys),
                cloud => Assert.Equal(before.GetValueOrDefault(cloud), after.GetValueOrDefault(cloud), 0.05f));
            before = after;
        }

        // An empty or nearly clear sky would pass the loop, so at least one cloud must be clearly
        // visible at the end.
        Assert.Contains(before.Values, opacity => opacity > 0.5f);

        Dictionary<CloudView, float> Opacities() => Stage.Scenes.FindAll<CloudView>()
            .Where(cloud => cloud.Object.Position != ConstantValues.HiddenPosition)
            .ToDictionary(cloud => cloud, cloud => cloud.Object.Get<SpriteRenderer>().Color.A);
    }
}
