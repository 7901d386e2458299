/*
 * Plays the nature tools and follows the slow reactions they start: acid melting rock, lava
 * cooling, rain filling beds, a volcano erupting. Tests prepare the ground, tap, often raise
 * Speed, and then wait for a tile or entity state with a time limit. HasTile looks over the world,
 * while CentreTile looks at the tapped spot only. Speed and brush stay as last set within a test,
 * so the order of these calls matters.
 */
using Islewright.Devtools.Harness;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class AcidToolTest : AToolTest
{
    public AcidToolTest() : base((16, ETileType.Sand)) => TimeLimit = 80f;

    [Fact]
    public void AcidReaction_Test()
    {
        Start();
        // A single rock tile goes down first and is confirmed, so its later absence proves that
        // the acid melted it.
        Tool(EToolCategory.Landscape, EToolType.Rock);
        Brush("circle", 0);
        Tap(Centre);
        Assert.True(HasTile(ETileType.Rock));

        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Brush("circle", 3);
        Tap(Centre);
        Speed = 5f;
        WaitFor("Rock melting condition", 10f, () => !HasTile(ETileType.Rock));

        Tool(EToolType.Rain);
        Tap(Centre);
        var layers = TestUtils.Get<ITileLayersService>();
        // The world began as sand and no water tool was used, so a water tile here has to come
        // from rain meeting acid. Speed is still 5 from the melting step.
        WaitFor("Acid dissolved in water condition", 10f, () => TestUtils.HasTile(layers.IsWaterLayer));
    }

    [Fact]
    public void AcidUnitReaction_Test()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.AcidRain);
        Tap(Centre);
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Speed = 5f;
        // Damage is awaited before death, so a pig that died without first being seen as damaged
        // would not pass.
        WaitForCount("Pig damaging condition", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDamaged);
        WaitForCount("Pig is dead condition", 10f, 1, entity => Is(entity, EObjectType.Pig) && entity.isDead);
    }
}

public sealed class LavaToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void LavaCooling_Test()
    {
        TimeLimit = 120f;
        Configure();
        UseLavaTool();
        Speed = 5f;
        Assert.True(HasTile(ETileType.YellowLava), "No yellow lava was set");
        // Fixed waits sample the lava at set moments: yellow at once, red after 20, hill after 40.
        // A change in cooling speed can therefore break the test even if the order of stages
        // holds.
        Wait(20f);
        Assert.True(HasTile(ETileType.RedLava), "Lava doesn't get red");
        Wait(20f);
        Assert.True(HasTile(ETileType.Hill), "Lava doesn't turn to hill");
    }

    [Fact]
    public void LavaBurning_Test()
    {
        Configure();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        // Confirms the human was placed; without this, the later wait for zero humans would pass
        // on an empty map.
        Assert.Contains(Entities, entity => Is(entity, EObjectType.Human));

        UseLavaTool();
        Tap(Centre);
        Speed = 5f;
        // The predicate ignores isDead, so the human has to leave Entities altogether, not just be
        // marked dead.
        WaitForCount("Unit death in lava", 10f, 0, entity => Is(entity, EObjectType.Human));
    }

    /// <summary>
    /// Lays a sand patch around the centre, so both lava tests start from the same ground rather
    /// than from grass.
    /// </summary>
    private void Configure()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Sand);
        Brush("circle", 3);
        Tap(Centre);
    }

    private void UseLavaTool()
    {
        Tool(EToolCategory.NaturePhenomena, EToolType.LavaRain);
        Tap(Centre, times: 10);
    }
}

public sealed class RainToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void FireExtinguishing_Test()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.NapalmBomb);
        Brush("circle", 0);
        Tap(Centre);
        // Rain is picked before the fire is awaited, so the taps can follow as soon as the tile
        // burns. Waiting for the fire also keeps the last check from passing on a tile that never
        // caught.
        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        WaitFor("Fired condition", 3f, () => CentreTile.hasFire);
        Tap(Centre, times: 5);
        WaitFor("Fire extinguishing condition", 5f, () => !CentreTile.hasFire);
    }

    [Fact]
    public void GrassGrowing_Test()
    {
        // The whole world is bared first, so that any grass can only have come from the rain.
        Start();
        Tool(EToolCategory.Landscape, EToolType.GroundPlain);
        Brush("rect", 4);
        Tap(Centre);
        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        // Fails if the brush left any grass uncovered, which would make the wait below
        // meaningless.
        Assert.False(HasTile(ETileType.Plain));
        Tap(Centre);
        WaitFor("Grass grow condition", 10f, () => HasTile(ETileType.Plain));
    }

    [Fact]
    public void WaterSpilling_Test()
    {
        TimeLimit = 80f;
        Start();
        Tab(EToolCategory.Landscape);
        // Beds are laid from the largest to the smallest, each cut into the middle of the last,
        // which leaves rings of shallow, ocean and deep ocean bed. In the reverse order the larger
        // squares would cover the smaller ones.
        foreach (var (bed, size) in new[] { (EToolType.ShallowWater, 3), (EToolType.Ocean, 2), (EToolType.DeepOcean, 1) })
        {
            Tool(bed);
            Brush("rect", size);
            Tap(Centre);
        }

        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        // Rain falls on the centre tile only, so water in the two outer rings has to have spilled
        // there from the deepest bed.
        Brush("rect", 0);
        Tap(Centre);
        Speed = 5f;
        WaitFor("Deep ocean spilled condition", 10f, () => HasTile(ETileType.DeepOcean));
        WaitFor("Ocean spilled condition", 15f, () => HasTile(ETileType.Ocean));
        WaitFor("Shallow water spilled condition", 20f, () => HasTile(ETileType.ShallowWater));
    }
}

public sealed class VolcanoToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void VolcanoTool_Test()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.Volcano);
        Tap(Centre);
        WaitFor("Eruption", TimeLimit, () => HasTile(ETileType.YellowLava));
        SaveAndLoad();

        // Looks the volcano up afresh after the load and asks for LavaImmune too, so the effect
        // has to survive the save along with the entity.
        WaitForCount("Loaded volcano", 2f, 1, entity => Is(entity, EObjectType.Volcano) && Has(entity, EEffectType.LavaImmune));
    }

    [Fact]
    public void Lava_destroys_the_plants_it_reaches_but_not_its_volcano()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.Volcano);
        Tap(Centre);
        Wait(1f);
        var layers = TestUtils.Get<ITileLayersService>();
        // ToDictionary takes a snapshot of ids and positions now, so plants that lava later
        // removes can still be judged by where they stood.
        var plants = Entities.Where(entity => entity.isPlant)
            .ToDictionary(plant => plant.uid.Value, plant => plant.mapPosition.Value);

        Wait(20f);
        // ToList fixes the list before the last wait. Plants on lava at this moment get one more
        // second to vanish, and plants reached during that second are not judged.
        var reached = plants.Where(plant => layers.IsLavaLayer(TileAt(plant.Value).tileType)).Select(plant => plant.Key).ToList();
        Wait(1f);

        // With no plant reached, the next check would pass without testing anything.
        Assert.NotEmpty(reached);
        Assert.DoesNotContain(Entities, entity => reached.Contains(entity.uid.Value));
        Assert.Contains(Entities, entity => Is(entity, EObjectType.Volcano));
    }
}

public sealed class NaturalPhenomenaToolsTest : AToolTest
{
    [Fact]
    public void NaturalPhenomenaTools_Test()
    {
        Start();
        Sweep(EToolCategory.NaturePhenomena);
    }
}
