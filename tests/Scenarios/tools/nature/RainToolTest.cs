using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class RainToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void FireExtinguishing_Test()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.NapalmBomb);
        Brush("circle", 0);
        Tap(Centre);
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
        foreach (var (bed, size) in new[] { (EToolType.ShallowWater, 3), (EToolType.Ocean, 2), (EToolType.DeepOcean, 1) })
        {
            Tool(bed);
            Brush("rect", size);
            Tap(Centre);
        }

        Tool(EToolCategory.NaturePhenomena, EToolType.Rain);
        Brush("rect", 0);
        Tap(Centre);
        Speed = 5f;
        WaitFor("Deep ocean spilled condition", 10f, () => HasTile(ETileType.DeepOcean));
        WaitFor("Ocean spilled condition", 15f, () => HasTile(ETileType.Ocean));
        WaitFor("Shallow water spilled condition", 20f, () => HasTile(ETileType.ShallowWater));
    }
}
