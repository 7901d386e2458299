/*
 * Checks three effects of rain: it puts out a fire, grows grass on bare ground and fills a basin
 * with water.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class RainToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Rain_puts_out_a_napalm_fire()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.NapalmBomb);
        Brush("circle", 0);
        Tap(Centre);
        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        // The fire must be seen first, or the later wait for its absence could pass before the
        // tile ever burnt. Rain is already selected, so the taps follow at once.
        WaitFor("The tile is on fire", 3f, () => CentreTile.hasFire);
        Tap(Centre, times: 5);
        WaitFor("The fire is out", 5f, () => !CentreTile.hasFire);
    }

    [Fact]
    public void Rain_greens_bare_ground_with_grass()
    {
        // The whole world is bared first, so that any grass can only have come from the rain.
        Start();
        Tool(EToolCategory.Landscape, EToolType.GroundPlain);
        Brush("rect", 4);
        Tap(Centre);
        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        Assert.False(HasTile(ETileType.Plain));
        Tap(Centre);
        WaitFor("Grass", 10f, () => HasTile(ETileType.Plain));
    }

    [Fact]
    public void Rain_on_a_stepped_basin_fills_it_from_the_deep_end_up()
    {
        TimeLimit = 80f;
        Start();
        Tab(EToolCategory.Landscape);
        // The beds are laid from the largest brush to the smallest, so each deeper one replaces
        // the middle of the last. In the reverse order the larger brushes would cover the deep
        // centre.
        foreach (var (bed, size) in new[] { (EToolType.ShallowWater, 3), (EToolType.Ocean, 2), (EToolType.DeepOcean, 1) })
        {
            Tool(bed);
            Brush("rect", size);
            Tap(Centre);
        }

        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        // Rain falls only on the centre, the deepest bed, so water on the outer steps must have
        // spread from there.
        Brush("rect", 0);
        Tap(Centre);
        Speed = 5f;
        WaitFor("Deep ocean", 10f, () => HasTile(ETileType.DeepOcean));
        WaitFor("Ocean", 15f, () => HasTile(ETileType.Ocean));
        WaitFor("Shallow water", 20f, () => HasTile(ETileType.ShallowWater));
    }
}
