/*
 * Replaces the world while a destructive tool is still at work and checks that nothing carries
 * over into the new one.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Input;
using Islewright.Tools.Catalog;
using Islewright.World.Views.Effects;

namespace Tests.Integration.Game.Tools;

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

        // No wait stands between the tap and the new world, so the blow is still pending, and the
        // three seconds after it give it time to land.
        NewWorld();
        Wait(3f);

        Assert.False(TestUtils.HasTile(type => type != ETileType.Plain));
        Assert.DoesNotContain(
            Stage.Scenes.FindAll<MeteoriteView>(),
            view => view.Object.Position != ConstantValues.HiddenPosition);
    }

    [Fact]
    public void Laser_that_is_burning_does_not_hang_over_the_next_world()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        Run(UiTest.Toggle(ControlNames.DrawMode));
        // The beam is fetched before the world changes, so the last assertion looks at the very
        // object that was burning.
        var beam = Assert.Single(Stage.Scenes.FindAll<LaserRayView>()).Object;
        Stage.Input.QueueFinger(PointerPhase.Down, TestUtils.ToScreen(Centre));
        // The finger stays down, and a changed centre tile proves that the beam has landed before
        // the world is replaced.
        WaitFor("Burning", 1f, () => CentreTile.tileType != ETileType.Plain);

        NewWorld();

        Assert.Equal(ConstantValues.HiddenPosition, beam.Position);
    }
}
