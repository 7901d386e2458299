/*
 * Tests places for plants and creates the plants. In spreading, TryExecuteStrategy screens the
 * tile and hands it to the strategy, which picks a type and calls back into
 * IsPlaceFreeAndConditionsSuitable and TrySpreadPlant. PlacePlant tests nothing, so whoever calls
 * it directly must have chosen the tile with care.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Utils.Pool;
using Db.Objects.Plant;
using Islewright.Units.State;
using Islewright.World.Occupancy;
using Islewright.World.Placement;

namespace Game.Services.Plants.Impls;

public sealed class PlantService(
    GameContext game,
    IPlacementService placementService,
    IMapEntityHolder mapEntityHolder,
    IPlantsParametersDatabase parametersDatabase,
    IPlantGroupsService plantGroupsService,
    IPlacedOnTileService placedOnTileService,
    IPlantsSpreadDatabase plantsSpreadDatabase,
    IObjectsOnMapService objectsOnMapService) : IPlantService
{
    public bool IsPlaceFreeAndConditionsSuitable(EObjectType plantType, MapEntity mapEntity) =>
        placementService.IsTileSuitable(plantType, mapEntity.tileType) && placedOnTileService.IsMapPlaceFree(mapEntity);

    public bool TrySpreadPlant(EObjectType plantType, Vector2Short placePosition, [NotNullWhen(true)] out GameEntity? plantEntity)
    {
        var crowded = IsCrowded(parametersDatabase.Get(plantType).SpreadType, placePosition);
        plantEntity = crowded ? null : PlacePlant(plantType, placePosition);
        return !crowded;
    }

    public GameEntity PlacePlant(EObjectType plantType, Vector2Short placePosition)
    {
        var plant = game.CreatePlant(plantType, placePosition);
        // Written at once, so that another attempt in the same frame finds the tile taken.
        mapEntityHolder.GetEntity(placePosition).ReplacePlacedOnTile(plant.uid.Value);
        return plant;
    }

    /// <summary>
    /// GrowSystem clears the growing flag on a pass after the last level is reached, so a plant at
    /// its top level may not count as mature yet.
    /// </summary>
    public bool IsMature(GameEntity entity) => entity.isPlant && !entity.isGrowing;

    public bool TryExecuteStrategy(
        ISpreadStrategy strategy, Vector2Short tilePosition, [NotNullWhen(true)] out GameEntity? plantEntity)
    {
        // Assigned up front because the chain below can stop before the strategy sets it.
        plantEntity = null;
        var tile = mapEntityHolder.GetEntityOrEmpty(tilePosition);
        return tile != MapEntity.Empty && !tile.hasFire && !tile.hasBurnt && strategy.TryPlant(tile, out plantEntity);
    }

    /// <summary>A plant joins its kind only when it gets its view, so the first sowing of a world is never crowded.</summary>
    private bool IsCrowded(ESpreadType kind, Vector2Short position)
    {
        var spread = plantsSpreadDatabase.Get(kind);
        var kin = plantGroupsService.GetGroupFor(kind);
        // The cast drops the fraction, so an area of 2.5 puts the corners of the search box 2
        // tiles away.
        var reach = Vector2Short.one * (int)spread.PlantingsArea;
        var map = mapEntityHolder.MapRect;

        using var nearby = ListPool<GameEntity>.Instance.Obtain();
        objectsOnMapService.Get(RectPoints.Clamp(map, position - reach), RectPoints.Clamp(map, position + reach), nearby.List);

        var room = spread.Density;
        foreach (var entity in nearby.List)
        {
            // The box is only a rough search, and the distance cuts it to a circle: with an area
            // of 3, a neighbour at offset (2, 2) counts, as 8 is within 9, but one at (3, 1) gives
            // 10 and does not.
            if (kin.Contains(entity)
                && Vector2.DistanceSquared(entity.position.Value, position) <= spread.PlantingsArea * spread.PlantingsArea)
                room--;
        }

        // With a density of 3, two neighbours leave room for 1 and the plant may stand; a third
        // brings it to 0.
        return room <= 0;
    }
}
