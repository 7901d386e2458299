/*
 * Judges ground for an object by two routes: IsSuitableArea fetches the placement parameters once
 * and tests the area tile by tile, while the single-tile forms end in the tile layers service.
 */
using Db.Objects;
using Islewright.World.Terrain;

namespace Islewright.World.Placement;

public sealed class PlacementService(
    ITileLayersService tileLayersService,
    IMapEntityHolder mapEntityHolder,
    IPlacementParametersDatabase placementParametersDatabase) : IPlacementService
{
    public static bool IsCanPlacedOnTile(PlacementParametersVo parameters, ETileType type) =>
        parameters.MayPlacedOnTiles.Contains(type);

    public bool IsSuitableArea(EObjectType objectType, RectPoints area)
    {
        var parameters = placementParametersDatabase.Get(objectType);
        // Must come before the walk, because TileColumns is given the area as it stands, without
        // clipping.
        if (!mapEntityHolder.MapRect.Contains(area))
            return false;

        foreach (var tile in new TileColumns(mapEntityHolder, area))
        {
            if (!IsCanPlacedOnTile(parameters, tile.tileType))
                return false;
        }

        return true;
    }

    public bool IsTileSuitable(EObjectType objectType, Vector2Short tilePosition)
    {
        var tile = mapEntityHolder.GetEntityOrEmpty(tilePosition);
        // A position off the map yields MapEntity.Empty, which is ruled out first so that its
        // tileType is not judged as ground.
        return tile != MapEntity.Empty && IsTileSuitable(objectType, tile.tileType);
    }

    public bool IsTileSuitable(EObjectType objectType, ETileType tileType) => tileLayersService.CanPlace(objectType, tileType);
}
