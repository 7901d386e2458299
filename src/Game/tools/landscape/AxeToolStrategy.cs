/*
 * Passes the entities that the base tool hands over to the destroying service if they are flagged
 * as trees, and ignores the rest.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Landscape;

public sealed class AxeToolStrategy(BrushToolKit kit, GameContext game, IDestroyingVisualizeService destroying)
    : AStaticGameEntityProcessingTool(kit, game)
{
    public override EToolType Type => EToolType.Axe;

    protected override void ProcessEntity(GameEntity entity)
    {
        if (entity.isTree)
            destroying.TryVisualizeDestroying(entity);
    }
}
