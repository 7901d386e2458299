/*
 * Draws a random point of the settlement's grid, lays a 12 by 12 window around it and scans that
 * by rows, then by columns, for three coast cells on end. The last cell of such a run goes to
 * FindSite, which tries two shifts from it and takes the first that suits both the ground and the
 * settlement. Null means that this one try failed; another call draws a new point and may succeed.
 */
using Ecs.Settlement.Components;
using Islewright.Settlements.Core.Territory;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Buildings.Placement;

/// <summary>Looks for a straight piece of coast in a window around a random point of the territory.</summary>
public sealed class ShipyardFindPlaceStrategy(
    IMapEntityHolder tiles, ITileLayersService tileLayers, ISettlementGridService gridService,
    IBuildingPlacementService placement) : IBuildingFindPlaceStrategy
{
    private const int WATER_SEARCHING_SIZE = 12;
    /// <summary>
    /// Candidates run from 1 to 9, so the neighbours that IsStraightCoast reads lie between 0 and
    /// 10, inside the window already checked against the map.
    /// </summary>
    private const int LastCandidate = WATER_SEARCHING_SIZE - 3;
    private const int ShortestCoast = 3;

    // From a coast cell to the shipyard's own cell, once for each side on which the water may lie.
    private static readonly Vector2Short[] HorizontalShifts = [new(-1, -3), new(-1, 0)];
    private static readonly Vector2Short[] VerticalShifts = [new(-1, -1), new(1, -2)];

    public EObjectType Type => EObjectType.Shipyard;

    public Vector2Short? TryFind(SettlementEntity settlement)
    {
        if (gridService.GetRandomPoint(settlement.grid) is not { } point)
            return null;

        // The point sits at offset 6 of the window, which therefore covers offsets -6 to +5 around
        // it.
        var origin = point - Vector2Short.one * (WATER_SEARCHING_SIZE / 2);
        if (!tiles.MapRect.Contains(new RectPoints(origin, WATER_SEARCHING_SIZE, WATER_SEARCHING_SIZE)))
            return null;

        return Scan(settlement.grid, origin, along: Vector2Short.right, across: Vector2Short.up, HorizontalShifts)
            ?? Scan(settlement.grid, origin, along: Vector2Short.up, across: Vector2Short.right, VerticalShifts);
    }

    private Vector2Short? Scan(
        GridComponent grid, Vector2Short origin, Vector2Short along, Vector2Short across, Vector2Short[] shifts)
    {
        for (var line = 1; line <= LastCandidate; line++)
        {
            var run = 0;
            for (var step = 1; step <= LastCandidate; step++)
            {
                var cell = origin + across * line + along * step;
                // A cell that fails resets the run. With coast at steps 4 to 7, sites are tried
                // from step 6 and, if that fails, from step 7.
                run = IsStraightCoast(cell) ? run + 1 : 0;
                if (run >= ShortestCoast && FindSite(grid, cell, shifts) is { } site)
                    return site;
            }
        }

        return null;
    }

    /// <summary>Land with water on exactly one side.</summary>
    private bool IsStraightCoast(Vector2Short cell)
    {
        if (IsWater(cell) || !tileLayers.IsLandLayer(tiles.GetEntity(cell).tileType))
            return false;

        var wetSides = 0;
        foreach (var side in ConstantValues.DistributionDirections)
        {
            if (IsWater(cell + side))
                wetSides++;
        }

        // Two or more wet sides mean a corner or a spit, none means inland; both break the run.
        return wetSides == 1;
    }

    private bool IsWater(Vector2Short cell) => tileLayers.IsWaterLayer(tiles.GetEntity(cell).tileType);

    private Vector2Short? FindSite(GridComponent grid, Vector2Short coast, Vector2Short[] shifts)
    {
        foreach (var shift in shifts)
        {
            if (placement.CanPlaceDefault(Type, coast + shift) && gridService.CanBuildInSettlement(grid, Type, coast + shift))
                return coast + shift;
        }

        return null;
    }
}
