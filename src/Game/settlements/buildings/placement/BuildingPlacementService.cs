/*
 * Computes building footprints, tests sites and puts new buildings on the map. CanPlace and
 * CanPlaceDefault only test a site and change nothing. TryCreateBuilding creates the entity,
 * initializes its level and then claims its tiles, clearing whatever stood there. It does not call
 * CanPlace, so a caller that cares about occupied tiles must test first.
 */
using Core.Utils.Pool;
using Islewright.Settlements.Buildings.Config;
using Islewright.Tools.Brushes;
using Islewright.Units.State;
using Islewright.World.Occupancy;
using Islewright.World.Placement;

namespace Islewright.Settlements.Buildings.Placement;

public sealed class BuildingPlacementService(
    GameContext game, IPlacedOnTileService placedOnTile, IPlacementService placement, IDestroyingVisualizeService destroying,
    IRandomProvider random, IMapMath mapMath, IBuildingParametersDatabase buildingParameters, IBuildingService buildingService,
    PlacementBuilder.Factory builderFactory) : IBuildingPlacementService
{
    private static readonly Brush BuildingBrush = new(7, 7, fillAll: true);

    private readonly PlacementBuilder _defaultBuilder = builderFactory.Create().IsSuitable().IsFreeWithPlantIgnore();

    public GameEntity? TryCreateBuilding(EObjectType buildingType, Vector2Short tilePosition, bool isCompleted, int level)
    {
        var footprint = GetRect(tilePosition, buildingType, level);
        // Checked before the entity is created, so a refusal leaves nothing behind.
        if (!mapMath.InsideMapRect(footprint) || !placement.IsSuitableArea(buildingType, footprint))
            return null;

        var building = game.CreateBuilding(buildingType, tilePosition);
        buildingService.InitializeBuilding(building, level, isCompleted);
        Place(footprint, building.uid.Value);
        return building;
    }

    /// <summary>
    /// The cell is not tested for building, so callers follow up with CanPlaceDefault.
    /// </summary>
    public Vector2Short GetRandomBuildingPosition(Vector2Short builderPosition)
    {
        using var cells = ListPool<Vector2Short>.Instance.Obtain();
        mapMath.GetTilePositions(builderPosition, BuildingBrush, cells.List);
        return cells.List[random.Range(0, cells.List.Count)];
    }

    /// <summary>
    /// The placement area is relative to the building's cell: one that starts at (-1, 0), placed at
    /// (10, 5), starts at (9, 5).
    /// </summary>
    public RectPoints GetRect(Vector2Short tilePosition, EObjectType buildingType, int level) =>
        RectPoints.Moved(buildingParameters.GetPlacementArea(buildingType, level), tilePosition);

    public bool CanPlaceDefault(EObjectType type, Vector2Short position) => CanPlace(_defaultBuilder, type, position);

    /// <summary>
    /// Tests the footprint of level 0, whatever level is built later.
    /// </summary>
    public bool CanPlace(PlacementBuilder builder, EObjectType type, Vector2Short position) =>
        placedOnTile.IsCorrectPlace(GetRect(position, type, 0), builder.GetFilter(type));

    private void Place(RectPoints footprint, Uid buildingUid)
    {
        using var inTheWay = ListPool<Uid>.Instance.Obtain();
        placedOnTile.GetPlacedObjects(footprint, inTheWay.List);
        foreach (var uid in inTheWay.List)
        {
            // A uid whose entity no longer exists is skipped.
            if (game.GetEntityWithUid(uid) is { } standing)
                destroying.TryVisualizeDestroying(standing);
        }

        // Release comes before retain, or it would undo the new building's own claim.
        placedOnTile.TryReleaseTiles(footprint);
        placedOnTile.TryRetainTiles(footprint, buildingUid);
    }
}
