/*
 * Taps a forest with the axe and waits for the number of standing trees to drop.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class AxeToolTest() : AToolTest((32, ETileType.Forest))
{
    [Fact]
    public void Axe_fells_a_tree()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Axe);
        // Counted before the tap, since the generated forest sets no fixed number of trees.
        var before = Entities.Count(IsStandingTree);
        ScreenTap();
        WaitForFewer("One tree fewer", 10f, than: before, IsStandingTree);
    }

    private static bool IsStandingTree(GameEntity entity) => entity is { isTree: true, isDestroyed: false };
}
