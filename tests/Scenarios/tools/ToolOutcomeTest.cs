/*
 * Pins down exact results of single tool uses: tile changes, blast reach, wounds, plants cleared
 * or set. Most tests go through Prepare, which fixes an even map and the one-tile brush before the
 * game runs and then selects the tool. PigBeforeBlast builds on it to put a motionless target at a
 * known distance, and FreeTile finds a spot with nothing placed on it. One last test compares the
 * registered strategies with the enums instead of playing.
 */
using Game.Services.Plants;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.Tools.Usage;
using Islewright.World.Settings;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

/// <summary>What one tap with the one-tile brush does to a small, even world.</summary>
public sealed class ToolOutcomeTest : AToolTest
{
    /// <summary>
    /// Columns are tool, ground before, ground after, whether it burns and whether it is scorched.
    /// A grenade on Plain leaves GroundPlain, scorched but not burning; on Ocean it leaves no mark,
    /// so that row takes the waiting branch.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Grenade, ETileType.Plain, ETileType.GroundPlain, false, true)]
    [InlineData(EToolType.Grenade, ETileType.Sand, ETileType.Sand, false, true)]
    [InlineData(EToolType.Grenade, ETileType.Ocean, ETileType.Ocean, false, false)]
    [InlineData(EToolType.Lightning, ETileType.Plain, ETileType.Plain, true, false)]
    [InlineData(EToolType.Fire, ETileType.Forest, ETileType.Forest, true, false)]
    [InlineData(EToolType.Fire, ETileType.SnowHill, ETileType.Hill, false, false)]
    [InlineData(EToolType.Fire, ETileType.Ocean, ETileType.Ocean, false, false)]
    [InlineData(EToolType.Freezing, ETileType.Plain, ETileType.GroundPlain, false, false)]
    [InlineData(EToolType.Freezing, ETileType.Sand, ETileType.SnowSand, false, false)]
    [InlineData(EToolType.Freezing, ETileType.ShallowWater, ETileType.Ice, false, false)]
    [InlineData(EToolType.Heat, ETileType.Ice, ETileType.ShallowWater, false, false)]
    [InlineData(EToolType.Heat, ETileType.Forest, ETileType.GroundForest, false, false)]
    [InlineData(EToolType.Heat, ETileType.GroundPlain, ETileType.Sand, false, false)]
    [InlineData(EToolType.Heat, ETileType.Ocean, ETileType.GroundOcean, false, false)]
    [InlineData(EToolType.Rain, ETileType.YellowLava, ETileType.Hill, false, false)]
    [InlineData(EToolType.Rain, ETileType.Acid, ETileType.ShallowWater, false, false)]
    public void Tap_leaves_its_mark_on_the_tile(EToolType tool, ETileType before, ETileType after, bool burns, bool isScorched)
    {
        Prepare(before, tool);
        Run(TestUtils.Click(Centre));

        // Grass and water soon creep back, so the first change counts; a tile that must stay as it is gets time to fail.
        if (after != before || burns || isScorched)
            WaitFor("Any change", 2f, () => CentreTile.tileType != before || CentreTile.hasFire || CentreTile.hasBurnt);
        else
            Wait(2f);

        Assert.Equal((after, burns), (CentreTile.tileType, CentreTile.hasFire));
        // Scorching is compared only where no fire is expected, so isScorched has no say in the
        // burning rows.
        if (!burns)
            Assert.Equal(isScorched, CentreTile.hasBurnt);
    }

    /// <summary>
    /// Rows sit on either side of a limit: lightning kills at 4 tiles and spares at 5, the mega
    /// bomb at 12 and 13. For the grenade the distances between 1 and 4 are left to the wound test.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Grenade, 1, true)]
    [InlineData(EToolType.Grenade, 4, false)]
    [InlineData(EToolType.Lightning, 4, true)]
    [InlineData(EToolType.Lightning, 5, false)]
    [InlineData(EToolType.MegaBomb, 12, true)]
    [InlineData(EToolType.MegaBomb, 13, false)]
    public void Blast_kills_within_its_reach_and_spares_beyond_it(EToolType tool, int distance, bool dies)
    {
        var pig = PigBeforeBlast(tool, distance);

        Tap(Centre);
        Wait(1.2f);

        Assert.Equal(dies, pig.health.Value == 0);
    }

    /// <summary>
    /// The wounds fit 40 × (1 − d² / 16) with the fraction dropped: at distance 1 that is 37.5, so
    /// 37; at 3 it is 17.5, so 17; at 4 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 37)]
    [InlineData(2, 30)]
    [InlineData(3, 17)]
    [InlineData(4, 0)]
    public void Grenade_wounds_the_less_the_farther_it_falls(int distance, int wound)
    {
        var pig = PigBeforeBlast(EToolType.Grenade, distance);
        // With 100 health even the 40-point wound is survived, and what remains shows the wound
        // directly: 63 at distance 1.
        pig.ReplaceMaxHealth(100);
        pig.ReplaceHealth(100);

        Tap(Centre);
        Wait(1.2f);

        Assert.Equal(100 - wound, pig.health.Value);
    }

    [Fact]
    public void Mega_bomb_digs_deepest_at_its_centre_and_not_at_all_beyond_its_radius()
    {
        Prepare(ETileType.Rock, EToolType.MegaBomb);
        Tap(Centre);
        Wait(1.2f);

        Assert.True(CentreTile.hasBurnt);
        // Either type is accepted at the centre, but the next line still demands GroundForest
        // somewhere.
        Assert.Contains(CentreTile.tileType, new[] { ETileType.GroundForest, ETileType.Hill });
        Assert.True(HasTile(ETileType.GroundForest));
        // 13 tiles is also the distance at which the blast test spares the pig.
        Assert.Equal(ETileType.Rock, TileAt(Centre + new Vector2Short(0, 13)).tileType);
    }

    [Fact]
    public void Lava_stops_hurting_on_land_but_its_fire_burns_on_until_rain_falls()
    {
        Prepare(ETileType.Road, EToolType.Rain);
        var bear = SpawnStill(EObjectType.Bear, Centre);

        // The effect is given directly, with no lava on the map, so nothing can renew it while the
        // bear stands on the road.
        TestUtils.Get<IEffectService>().AddEffect(bear.uid.Value, EEffectType.LavaBurning);
        Wait(0.6f);
        Assert.Equal((false, true), (Has(bear, EEffectType.LavaBurning), Has(bear, EEffectType.Burning)));

        Tap(Centre);
        Wait(1f);
        // The bear must also be alive; a death would otherwise be mistaken for a fire put out.
        Assert.Equal((false, false, false), (Has(bear, EEffectType.Burning), bear.hasMaterial, bear.isDead));
    }

    /// <summary>
    /// Every row uses sand, and even the Sand tool leaves it sand, so a plant can only go because
    /// the tool clears it and not because its ground changed.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Axe, EObjectType.Bush, false)]
    [InlineData(EToolType.Sickle, EObjectType.Bush, true)]
    [InlineData(EToolType.Sickle, EObjectType.Tree, false)]
    [InlineData(EToolType.Demolition, EObjectType.Tree, false)]
    [InlineData(EToolType.Finger, EObjectType.Tree, true)]
    [InlineData(EToolType.Sand, EObjectType.Palm, true)]
    public void Clearing_tool_takes_only_its_own_kind_off_ground_that_stays(EToolType tool, EObjectType kind, bool isCleared)
    {
        Prepare(ETileType.Sand, tool);
        var free = FreeTile();
        var plant = TestUtils.Get<IPlantService>().PlacePlant(kind, free.tilePosition);
        Wait(0.1f);

        Tap(free.tilePosition);

        // hasDestroyAfter marks a plant as being cleared, so the result can be read without
        // waiting for its removal.
        Assert.Equal((isCleared, ETileType.Sand), (plant.hasDestroyAfter, free.tileType));
    }

    /// <summary>
    /// The last row expects null: a tree is refused on ocean, and the lookup below then finds
    /// nothing placed on the tile.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Bush, ETileType.Plain, EObjectType.Bush)]
    [InlineData(EToolType.Tree, ETileType.Forest, EObjectType.Tree)]
    [InlineData(EToolType.Palm, ETileType.Sand, EObjectType.Palm)]
    [InlineData(EToolType.Cactus, ETileType.Sand, EObjectType.Cactus)]
    [InlineData(EToolType.ChristmasTree, ETileType.SnowGroundForest, EObjectType.ChristmasTree)]
    [InlineData(EToolType.Tree, ETileType.Ocean, null)]
    public void Plant_tool_sets_its_plant_on_the_very_tile_under_the_pointer(EToolType tool, ETileType ground, EObjectType? plant)
    {
        Prepare(ground, tool);
        var free = FreeTile();

        // The click is 0.3 of a tile off centre on both axes, under half a tile, so it must not
        // slip to a neighbour.
        Run(Mouse.Click(TestUtils.ToScreen(free.tilePosition + new Vector2(0.3f, -0.3f))));

        Assert.Equal(plant, TestUtils.Get<GameContext>().GetPlacedOn(free)?.objectType.Value);
    }

    [Fact]
    public void Seeds_green_bare_ground_and_sprout()
    {
        Prepare(ETileType.GroundForest, EToolType.PlantSeeds);
        // Nothing may stand here beforehand, or the wait for a sprout would end at once.
        Assert.False(CentreTile.hasPlacedOnTile);

        Tap(Centre);

        WaitFor("Sprout", 2f, () => CentreTile.hasPlacedOnTile);
        Assert.Equal(ETileType.Forest, CentreTile.tileType);
    }

    [Fact]
    public void Earthquake_by_the_sea_lets_the_water_in()
    {
        // Prepare makes even ground only, so the map is built here: ocean in columns 0 to 15 and
        // sand from 16 on. The brush settings are not substituted in this test.
        Mock.MapWithSize(48, (x, _) => x < 16 ? ETileType.Ocean : ETileType.Sand);
        Run(TestUtils.RunGame(), TestUtils.SelectTool(EToolType.Earthquake));

        Tap(Centre);

        WaitFor("Flood", 30f, () => TestUtils.Get<ITileLayersService>().IsWaterLayer(CentreTile.tileType));
    }

    [Fact]
    public void Every_tool_and_particle_type_has_exactly_one_strategy()
    {
        Prepare(ETileType.Ocean, EToolType.Human);

        // Both sequences are in order, so a missing, an extra or a doubled strategy each breaks
        // the equality. The ground and tool given to Prepare play no part.
        Assert.Equal(Enum.GetValues<EToolType>(), TestUtils.Get<IUseToolStrategy[]>().Select(tool => tool.Type).Order());
        Assert.Equal(
            Enum.GetValues<EParticleEffectType>(),
            TestUtils.Get<IUseParticleStrategy[]>().Select(particle => particle.ParticleType).Order());
    }

    /// <summary>
    /// Takes the first empty tile in the centre's row, since generated ground may already carry
    /// plants. First throws if the row is full.
    /// </summary>
    private static MapEntity FreeTile() =>
        TestUtils.Get<IMapEntityHolder>().Entities.First(tile => tile.tilePosition.y == Centre.y && !tile.hasPlacedOnTile);

    /// <summary>A still pig on sand at that distance to the right of the centre, and the tool in hand.</summary>
    private GameEntity PigBeforeBlast(EToolType tool, int distance)
    {
        // The ground is rock, and the Sand tool is in hand just to lay one sand tile for the pig
        // before the tools change.
        Prepare(ETileType.Rock, EToolType.Sand);
        var place = Centre + new Vector2Short(distance, 0);
        Tap(place);
        Run(TestUtils.SelectTool(EToolType.Pig), TestUtils.UseTool(place), Pause.GameTime(0.3f), TestUtils.SelectTool(tool));
        TestUtils.SetBrainStopped(EObjectType.Pig, true);
        // Single throws unless exactly one unit exists, so a pig that failed to appear stops the
        // test here.
        return Entities.Single(entity => entity.isUnit);
    }

    /// <summary>
    /// The map and brush substitutes must be in place before RunGame, which starts the game with
    /// them. Size 0 covers one tile, which the exact distances and single-tile checks rely on.
    /// </summary>
    private void Prepare(ETileType ground, EToolType tool)
    {
        Mock.MapWithSize(32, ground);
        ResourceSubstitute.AddSubstitute<IBrushSettings>(new Mock.GameSettings(new BrushSettings("circle", 0)));
        Run(TestUtils.RunGame(), TestUtils.SelectTool(tool));
    }
}
