/*
 * Drops a meteorite on a freshly placed human and checks both the body and the ground.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class MeteoriteToolTest() : AToolTest((4, ETileType.Plain))
{
    [Fact]
    public void Meteorite_kills_the_human_it_falls_on_and_craters_the_ground()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Meteorite);
        Tap(Centre);
        // The human must still exist as a dead unit, because a removed entity would not be
        // counted.
        WaitForCount("The human is dead", 10f, 1, entity => entity is { isUnit: true, isDead: true });
        Assert.True(HasTile(ETileType.GroundShallowWater), "No crater");
    }
}
