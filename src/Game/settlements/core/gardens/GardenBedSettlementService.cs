/*
 * Plans rectangular fields for a settlement and walks through their tiles so that they get dug.
 * TryGetPosition hands out the current tile of the first open area and moves its index on; at the
 * end of the area StartPass goes back to whatever is still undug, and completes the area only when
 * nothing is. When no area is open, a new one is placed through the settlement's grid. Progress
 * lives in each GardenBedArea, while what counts as dug is read from the map's tile types each
 * time.
 */
using Core.Utils.Pool;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Core.Gardens;

public sealed class GardenBedSettlementService(
    IMapEntityHolder tiles, ISettlementWalkwayService walkwayService, ISettlementGridService gridService,
    ITileLayersService tileLayers, IRandomProvider random) : IGardenBedSettlementService
{
    private const string NoComponent = $"[{nameof(GardenBedSettlementService)}] No GardenBedComponent on settlement";

    public void ClearSingleTile(SettlementEntity entity, Vector2Short position)
    {
        // An area still open needs no reset, as its next pass finds the tile anyway.
        if (GetArea(entity, position) is { IsCompleted: true } area)
            StartPass(area);
    }

    /// <summary>
    /// The diggable test comes first because it also checks the map bounds before the tile is read.
    /// Fire and planned walkways matter only here, so they do not make an area count as completed.
    /// </summary>
    public bool IsValidTile(SettlementEntity settlementEntity, Vector2Short position) =>
        IsDiggable(position) && !tiles.GetEntity(position).hasFire
            && !walkwayService.HasPlannedPosition(settlementEntity, position);

    /// <summary>
    /// Aims at one dug tile per inhabitant: with 5 people, 4 beds still call for more and 5 do not.
    /// </summary>
    public bool NeedGardenBed(SettlementEntity entity) => GetCount(entity) < entity.population.Value;

    public bool TryGetPosition(SettlementEntity entity, out Vector2Short position)
    {
        if (entity.gardenBed.Value.Find(static area => !area.IsCompleted) is not { } open)
        {
            // A new area is not used in this call; its first tile is handed out by the next one.
            TryCreateGardenBed(entity);
            position = default;
            return false;
        }

        position = open.GetTile(open.CurrentIndex);
        // Handing out a tile does not dig it. If it is still undug when the pass ends, the next
        // pass offers it again.
        UpdateIndex(open);
        return true;
    }

    public bool TryGetRandomWith(SettlementEntity entity, Func<MapEntity, bool> condition, out MapEntity gardenBed)
    {
        // The list goes back to the pool when the method returns, so no reference to it may be
        // kept.
        using var found = ListPool<MapEntity>.Instance.Obtain();
        GetGardenBedsWith(entity, condition, found.List);
        gardenBed = found.List.Count > 0 ? found.List[random.Range(0, found.List.Count - 1)] : MapEntity.Empty;
        return found.List.Count > 0;
    }

    public void GetGardenBedsWith(SettlementEntity entity, Func<MapEntity, bool> condition, List<MapEntity> buffer)
    {
        if (!entity.hasGardenBed)
        {
            Log.Error(NoComponent);
            return;
        }

        foreach (var area in entity.gardenBed.Value)
        {
            for (var i = 0; i < area.TileCount; i++)
            {
                // An area may reach past the map edge, where the lookup gives the empty entity.
                var tile = tiles.GetEntityOrEmpty(area.GetTile(i));
                if (!tile.Equals(MapEntity.Empty) && condition(tile))
                    buffer.Add(tile);
            }
        }
    }

    /// <summary>
    /// Both tests are needed: a fully dug area also has nothing left to dig, but it does have beds.
    /// </summary>
    public bool IsCorrupted(SettlementEntity entity, GardenBedArea gardenBed) =>
        CountBeds(gardenBed) == 0 && IsGardenBedCompletion(gardenBed);

    public GardenBedArea? GetArea(SettlementEntity entity, Vector2Short position) =>
        entity.hasGardenBed ? SettlementUtils.FindArea(entity.gardenBed, position) : null;

    public bool RemoveArea(SettlementEntity entity, GardenBedArea gardenBedArea)
    {
        // Areas compare by zone, so an equal area removes the stored one even if it is another
        // instance.
        if (!entity.gardenBed.Value.Remove(gardenBedArea))
            return false;

        // A settlement loaded with fields but without buildings has no grid.
        if (entity.hasGrid)
            gridService.RemoveBuildingFromGrid(entity.grid, gardenBedArea.GetAnchor());
        return true;
    }

    public int GetCount(SettlementEntity entity)
    {
        if (!entity.hasGardenBed)
            throw new InvalidOperationException(NoComponent);

        var count = 0;
        foreach (var area in entity.gardenBed.Value)
            count += CountBeds(area);
        return count;
    }

    /// <summary>
    /// Leaves the settlement unchanged when there is no grid, no free point or any tile that cannot
    /// be dug. A later call tries again with another random point.
    /// </summary>
    private void TryCreateGardenBed(SettlementEntity settlement)
    {
        if (!settlement.hasGrid
            || !gridService.TryGetRandomPointForBuilding(settlement.grid, ConstantValues.GardenBedSize, out var anchor))
            return;

        var area = new GardenBedArea(RectPoints.Moved(ConstantValues.GardenBedSize, anchor));
        if (!CanBuildGardenBed(area))
            return;

        // Grid and list must change together: the grid entry keeps the ground reserved, and
        // RemoveArea frees it again by the same anchor.
        gridService.AddBuildingToGrid(settlement.grid, ConstantValues.GardenBedSettlementZones, anchor);
        settlement.gardenBed.Value.Add(area);
    }

    private bool CanBuildGardenBed(GardenBedArea area)
    {
        for (var i = 0; i < area.TileCount; i++)
        {
            if (!IsDiggable(area.GetTile(i)))
                return false;
        }

        return true;
    }

    private void UpdateIndex(GardenBedArea area)
    {
        IncrementIndex(area);
        // In an area of 9 tiles, handing out the last one moves the index to 9, which starts a new
        // pass. If tile 4 is still undug, the index becomes 4; if none is, it stays 9 and the area
        // is completed.
        if (area.CurrentIndex >= area.TileCount)
            StartPass(area);
    }

    private void IncrementIndex(GardenBedArea area) => area.CurrentIndex = FindDiggable(area, area.CurrentIndex + 1);

    /// <summary>Goes back to the area's first tile that is still to dig; without one the area is completed.</summary>
    private void StartPass(GardenBedArea area)
    {
        area.CurrentIndex = FindDiggable(area, 0);
        area.IsCompleted = IsGardenBedCompletion(area);
    }

    private bool IsGardenBedCompletion(GardenBedArea area) => FindDiggable(area, 0) >= area.TileCount;

    /// <returns>The area's tile count when no such tile follows.</returns>
    private int FindDiggable(GardenBedArea area, int fromIndex)
    {
        for (var i = fromIndex; i < area.TileCount; i++)
        {
            // Beds are tested separately, so a dug tile is skipped whatever the tile layers allow
            // on it.
            if (IsDiggable(area.GetTile(i)) && !IsBed(area.GetTile(i)))
                return i;
        }

        return area.TileCount;
    }

    private int CountBeds(GardenBedArea area)
    {
        var count = 0;
        for (var i = 0; i < area.TileCount; i++)
        {
            if (IsBed(area.GetTile(i)))
                count++;
        }

        return count;
    }

    /// <summary>
    /// The bounds check must come first, since an area may hold positions outside the map.
    /// </summary>
    private bool IsBed(Vector2Short position) =>
        tiles.MapRect.Contains(position) && tiles.GetEntity(position).tileType == ETileType.GardenBed;

    private bool IsDiggable(Vector2Short position) =>
        tiles.MapRect.Contains(position) && tileLayers.AllowForGardenBed(tiles.GetEntity(position).tileType);
}
