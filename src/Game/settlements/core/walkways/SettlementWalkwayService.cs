/*
 * Keeps a settlement's roads as a list of Walkway objects, each with its path and a flag for every
 * made cell. AddWalkwayFrom picks a goal with FindEnd and has WalkwaySearch find the cells.
 * TryGetWalkwayPositionInBuildingNeed then gives out cells, CompleteWalkwayCell marks them made
 * and ReleaseWalkwayCell reopens them. The flags are not part of a walkway's state, so
 * ConfigureWalkwayComponent has to restore them after loading.
 */
using Ecs.Settlement.Components;
using Islewright.Settlements.Core.Gardens;
using Islewright.Units.State;
using Islewright.World.Occupancy;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Core.Walkways;

public sealed class SettlementWalkwayService(
    GameContext game, IMapMath mapMath, IMapEntityHolder tiles, ITileLayersService tileLayers)
    : ISettlementWalkwayService
{
    private const int WALKWAY_SEARCH_BRUSH_SIZE = 3;

    private readonly Group<GameEntity> _buildings = game.GetGroup(GameMatcher.Building);

    public void AddWalkwayFrom(SettlementEntity settlementEntity, GameEntity building)
    {
        var walkways = settlementEntity.walkways.Value;
        // Being the end of a neighbour's walkway is enough: the building then gets none of its
        // own.
        if (walkways.Exists(walkway => walkway.Touches(building.uid.Value)))
            return;
        if (FindEnd(settlementEntity, building) is not { } end)
            return;

        var search = new WalkwaySearch(tiles, tile => IsSuitable(settlementEntity, tile), end.Position);
        if (search.FindFrom(building.mapPosition.Value) is { } cells)
            walkways.Add(new Walkway(cells, building.uid.Value, end.Uid));
    }

    public void ReleaseWalkwayCell(SettlementEntity settlementEntity, Vector2Short position)
    {
        // Reopening the cell in one walkway is enough for it to be given out again;
        // CompleteWalkwayCell later marks it in all that share it.
        foreach (var walkway in settlementEntity.walkways.Value)
        {
            if (walkway.TryReleaseCell(position))
                return;
        }
    }

    public void CompleteWalkwayCell(SettlementEntity settlementEntity, Vector2Short position)
    {
        // The filter keeps ReserveCell from logging walkways that lack the cell.
        foreach (var walkway in settlementEntity.walkways.Value.Where(walkway => walkway.HasPosition(position)))
            walkway.ReserveCell(position);
    }

    public bool HasPlannedPosition(SettlementEntity settlementEntity, Vector2Short position) =>
        settlementEntity.walkways.Value.Exists(walkway => walkway.HasPosition(position));

    public void ConfigureWalkwayComponent(WalkwaysComponent way)
    {
        foreach (var walkway in way.Value)
            walkway.Configure(tiles);
    }

    public bool TryGetWalkwayPositionInBuildingNeed(SettlementEntity settlementEntity, out Vector2Short walkwayPosition)
    {
        foreach (var walkway in settlementEntity.walkways.Value)
        {
            if (walkway.GetNeededCell(IsUnclaimed, out walkwayPosition))
                return true;
        }

        walkwayPosition = default;
        return false;
    }

    public void RemoveWalkwaysByBuilding(SettlementEntity settlementEntity, GameEntity entity)
    {
        // Also drops neighbours' walkways that end at this building; road tiles on the map are not
        // touched.
        if (!entity.isBuilding)
            Log.Error($"[{nameof(SettlementWalkwayService)}] Entity {entity.uid.Value} is not building");
        else if (settlementEntity.hasWalkways)
            settlementEntity.walkways.Value.RemoveAll(walkway => walkway.Touches(entity.uid.Value));
    }

    private (Vector2Short Position, Uid Uid)? FindEnd(SettlementEntity settlement, GameEntity building)
    {
        var start = building.mapPosition.Value;
        // Without another finished building there is no walkway, even if a road is near.
        if (GameUtils.FindClosest(_buildings, start, IsFinishedNeighbour, float.MaxValue) is not { } neighbour)
            return null;

        var road = mapMath.FindClosest(
            start, ConstantValues.BrushName.CIRCLE, WALKWAY_SEARCH_BRUSH_SIZE, static tile => tile.tileType == ETileType.Road);
        if (road.tilePosition == start)
            return null;

        // With a road at offset (2, 1), 5 is less than the 9 of a building at (3, 0), so the road
        // wins. A tie goes to the building.
        var isRoadNearer = !road.Equals(MapEntity.Empty)
            && (road.tilePosition - start).sqrMagnitude < (neighbour.mapPosition.Value - start).sqrMagnitude;
        return isRoadNearer ? (road.tilePosition, road.uid) : (neighbour.mapPosition.Value, neighbour.uid.Value);

        bool IsFinishedNeighbour(GameEntity other) =>
            other != building && other.hasSettlement && other.settlement.Uid == settlement.uid.Value
            && other.buildingProgress.Value == 0;
    }

    /// <summary>
    /// Fields are kept out by area, whatever their tile type allows.
    /// </summary>
    private bool IsSuitable(SettlementEntity settlement, MapEntity tile) =>
        tileLayers.IsAllowForWalkway(tile.tileType) && !SettlementUtils.IsGardenBedArea(settlement.gardenBed, tile.tilePosition);

    /// <summary>
    /// Keeps two workers from being sent to the same cell.
    /// </summary>
    private bool IsUnclaimed(Vector2Short cell) =>
        game.GetInteractorsCount(tiles.GetEntity(cell).uid, ETaskType.WalkwayMaking) == 0;
}
