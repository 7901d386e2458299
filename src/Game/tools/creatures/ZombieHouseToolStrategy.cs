/*
 * Places a completed zombie house of level 0 on the tile to which the touched point rounds. Unlike
 * the creature tools it does not clamp the point: a touch outside the map does nothing.
 */
using Islewright.Settlements.Buildings.Placement;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Creatures;

public sealed class ZombieHouseToolStrategy(IMapEntityHolder tiles, IBuildingPlacementService placement) : IUseToolStrategy
{
    public EToolType Type => EToolType.ZombieHouse;

    public void Use(Vector2 worldPoint)
    {
        var position = worldPoint.RoundVector2Short();
        if (tiles.MapRect.Contains(position))
            placement.TryCreateBuilding(EObjectType.ZombieHouse, position, isCompleted: true, level: 0);
    }

    public void Stop()
    {
    }
}
