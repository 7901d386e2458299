/*
 * Passes the entities that the base tool hands over to the destroying service if they are flagged
 * as buildings, and ignores trees and the rest.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Landscape;

public sealed class DemolitionToolStrategy(BrushToolKit kit, GameContext game, IDestroyingVisualizeService destroying)
    : AStaticGameEntityProcessingTool(kit, game)
{
    public override EToolType Type => EToolType.Demolition;

    protected override void ProcessEntity(GameEntity entity)
    {
        if (entity.isBuilding)
            destroying.TryVisualizeDestroying(entity);
    }
}
