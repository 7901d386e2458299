using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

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
        WaitForCount("Unit death", 10f, 1, entity => entity is { isUnit: true, isDead: true });
        Assert.True(HasTile(ETileType.GroundShallowWater), "No tile damage");
    }
}
