using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class AxeToolTest() : AToolTest((32, ETileType.Forest))
{
    [Fact]
    public void Axe_Test()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Axe);
        var before = Entities.Count(IsStandingTree);
        ScreenTap();
        WaitForFewer("Tree destroyed", 10f, than: before, IsStandingTree);
    }

    private static bool IsStandingTree(GameEntity entity) => entity is { isTree: true, isDestroyed: false };
}
