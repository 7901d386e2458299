/*
 * Creates the view of a building entity, through the tile service for tile buildings and from the
 * shared building template for others.
 */
using Core.Utils;
using Ecs.Common.Components;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Tiles;

namespace Islewright.Settlements.Buildings.Looks;

public interface IBuildingFactory : IFactory<GameEntity, ILinkable>;

public sealed class BuildingFactory(
    Container container, IBuildingViewTemplatesDatabase viewTemplates, IBuildingTileService tileService)
    : IBuildingFactory
{
    public ILinkable Create(GameEntity entity)
    {
        // Later steps read the level, so an entity without one starts at 0.
        if (!entity.hasLevel)
            entity.AddLevel(0);

        return entity.objectType.Value.IsBuildingTile()
            ? tileService.Create(entity)
            : container.Instantiate(viewTemplates.GetView());
    }
}
