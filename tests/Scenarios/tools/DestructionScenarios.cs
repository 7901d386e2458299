/*
 * Uses the destructive tools and looks for their mark on tiles, units or views. Most worlds here
 * are small and made of Plain alone, so a tile of another type shows that a blow has landed, and
 * the lack of one that it has not. The sweep over the whole tab runs on a generated world instead.
 * Where a blow takes time, the scenario waits or polls before it checks, and the cancelled blows
 * get the same time to prove that nothing follows.
 */
using Islewright.Devtools.Harness;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.World.Views;

namespace Tests.Integration.Game.Tools;

public sealed class EarthquakeToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Earthquake_Test()
    {
        Start();
        // The ground is relaid around the centre before the quake. The check looks for
        // GroundShallowWater, which a world of Plain does not start with.
        Tool(EToolCategory.Landscape, EToolType.GroundPlain);
        Brush("circle", 3);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Earthquake);
        Tap(Centre);
        Wait(5f);
        Assert.True(HasTile(ETileType.GroundShallowWater));
    }
}

public sealed class MeteoriteToolTest() : AToolTest((4, ETileType.Plain))
{
    [Fact]
    public void MeteoriteTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Meteorite);
        Tap(Centre);
        // The meteorite needs time to come down, so the death is polled for; the tiles are checked
        // only once it has been seen.
        WaitForCount("Unit death", 10f, 1, entity => entity is { isUnit: true, isDead: true });
        Assert.True(HasTile(ETileType.GroundShallowWater), "No tile damage");
    }
}

public sealed class LaserRayToolTest() : AToolTest((4, ETileType.Plain))
{
    [Fact]
    public void LaserRayTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        // The pig is set down one tile diagonally from the point where the beam will be held, not
        // right under it.
        Tap(new(0, 0));
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        Hold(new(1, 1), seconds: 3f);
        Assert.True(HasTile(ETileType.Sand), "Sand was created condition");
        WaitForCount("Cow is on fire condition", 1f, 1, unit => Is(unit, EObjectType.Pig) && Has(unit, EEffectType.Burning));

        Tool(EToolCategory.Landscape, EToolType.Hill);
        Tap(new(0, 0));
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        // The ground decides the outcome: held on a hill the beam is to leave YellowLava, where on
        // the plain above it left Sand.
        Hold(new(0, 0), seconds: 5f);
        Assert.True(HasTile(ETileType.YellowLava), "Yellow lava was created condition");
    }

    [Fact]
    public void Laser_released_before_its_beam_has_landed_changes_nothing_and_leaves_the_sky()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        // The hold is too short for the beam to arrive, and the second that follows gives a late
        // strike the time to show itself.
        Hold(Centre, seconds: 0.05f);
        Wait(1f);

        Assert.False(TestUtils.HasTile(type => type != ETileType.Plain));
        // The view outlives the shot and is parked at the hidden position, so there must be one,
        // and its place tells that the beam is gone.
        Assert.Equal(ConstantValues.HiddenPosition, Assert.Single(Stage.Scenes.FindAll<LaserRayView>()).Object.Position);
    }
}

public sealed class DeathToolTest() : AToolTest((32, ETileType.Plain))
{
    [Fact]
    public void Death_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        for (var i = 0; i < 5; i++)
        {
            ScreenTap();
            Wait(0.1f);
        }

        var units = Entities.Count(entity => entity.isUnit);
        Tool(EToolCategory.Destroy, EToolType.Death);
        ScreenTap();
        Wait(0.1f);
        // One death is enough: if five units were counted before the tool was used, four living
        // ones pass.
        WaitForFewer("Units death", 2f, than: units, entity => entity is { isUnit: true, isDead: false });
    }
}

public sealed class DestroyToolsTest : AToolTest
{
    [Fact]
    public void DestroyTools_Test()
    {
        Start();
        // Beyond the list of tools on show no result is checked; the test passes if the tools can
        // be used in turn without an error.
        Sweep(EToolCategory.Destroy);
    }
}

public sealed class ResetDuringToolsTest() : AToolTest((16, ETileType.Plain))
{
    [Theory]
    [InlineData(EToolType.Meteorite)]
    [InlineData(EToolType.Earthquake)]
    [InlineData(EToolType.MegaBomb)]
    public void Blow_that_is_still_on_its_way_does_not_strike_the_next_world(EToolType tool)
    {
        Start();
        Tool(EToolCategory.Destroy, tool);
        Tap(Centre);

        // The reset follows the tap without a wait, while the blow is still under way. The three
        // seconds after it are time for a leftover blow to hit the new world.
        TestUtils.Get<IBootstrap>().Reset();
        Wait(3f);

        Assert.False(TestUtils.HasTile(type => type != ETileType.Plain));
        // Meteorite views may remain, provided that they are parked out of sight; with none at all
        // the check passes too.
        Assert.DoesNotContain(
            Stage.Scenes.FindAll<MeteoriteView>(),
            view => view.Object.Position != ConstantValues.HiddenPosition);
    }
}
