/*
 * Answers whether a unit may enter a cell or survive on it, by testing the tile's type and the
 * building layers there against the masks of a move type. The overloads turn a unit type into its
 * move type and a position into its tile.
 */
using Islewright.Settlements.Buildings.Tiles;
using Islewright.Units.Config;

namespace Islewright.Units.Passability;

public sealed class AllowForMovingService(
    IMapEntityHolder tiles,
    IBuildingTileService buildingTiles,
    IMovingLayersDatabase movingLayers,
    IAnimalSettingsDatabase settings) : IAllowForMovingService
{
    public bool CanMove(EObjectType unitType, Vector2Short position) => CanMove(unitType, tiles.GetEntityOrEmpty(position));

    public bool CanMove(EObjectType unitType, MapEntity tile) => CanMove(settings.Get(unitType).MoveType, tile);

    public bool CanMove(EMoveType movingType, Vector2Short position) => CanMove(movingType, tiles.GetEntityOrEmpty(position));

    public bool CanMove(EMoveType movingType, MapEntity tile) =>
        !tile.Equals(MapEntity.Empty)
        && movingLayers.Get(movingType).Allows(tile.tileType, buildingTiles.GetBuildingLayerMask(tile.tilePosition));

    public bool CanStand(EObjectType unitType, Vector2Short position) => CanStand(unitType, tiles.GetEntityOrEmpty(position));

    /// <summary>
    /// Survives does not count shunned tiles as closed, so this can be true on a tile that CanMove
    /// refuses.
    /// </summary>
    public bool CanStand(EObjectType unitType, MapEntity tile) =>
        !tile.Equals(MapEntity.Empty)
        && movingLayers.Get(settings.Get(unitType).MoveType)
            .Survives(tile.tileType, buildingTiles.GetBuildingLayerMask(tile.tilePosition));
}
