using System.Collections;
using Ecs.Settlement.Components;

namespace Islewright.Settlements.Core.Walkways;

/// <summary>A planned road from a building to another building or to a road, and which of its cells are made.</summary>
public sealed class Walkway(Vector2Short[] cells, Uid startPointUid, Uid endPointUid)
{
    private BitArray _areCompletedCells = new(cells.Length);

    public Walkway() : this([], Uid.Empty, Uid.Empty)
    {
    }

    public Vector2Short[] PlannedWalkwayCells
    {
        get;
        set
        {
            field = value;
            _areCompletedCells = new BitArray(value.Length);
        }
    } = cells;

    public Uid StartPointUid { get; set; } = startPointUid;

    /// <summary>A building, or the identifier of the road tile that the walkway joins.</summary>
    public Uid EndPointUid { get; set; } = endPointUid;

    public bool IsCompleted => _areCompletedCells.HasAllSet();

    public bool HasPosition(Vector2Short position) => PlannedWalkwayCells.AsSpan().Contains(position);

    /// <summary>Whether the walkway starts or ends at the building.</summary>
    public bool Touches(Uid buildingUid) => StartPointUid == buildingUid || EndPointUid == buildingUid;

    /// <summary>Counts exactly those cells as made that are road on the map.</summary>
    public void Configure(IMapEntityHolder mapEntityHolder)
    {
        for (var i = 0; i < PlannedWalkwayCells.Length; i++)
            _areCompletedCells[i] = mapEntityHolder.GetEntity(PlannedWalkwayCells[i]).tileType == ETileType.Road;
    }

    /// <summary>The first cell along the path that is still to be made and passes the filter.</summary>
    public bool GetNeededCell(Func<Vector2Short, bool> filter, out Vector2Short position)
    {
        for (var i = 0; i < PlannedWalkwayCells.Length; i++)
        {
            position = PlannedWalkwayCells[i];
            if (!_areCompletedCells[i] && filter(position))
                return true;
        }

        position = default;
        return false;
    }

    /// <summary>Marks the cell as made.</summary>
    public void ReserveCell(Vector2Short cell)
    {
        var index = PlannedWalkwayCells.AsSpan().IndexOf(cell);
        if (index >= 0)
            _areCompletedCells[index] = true;
        else
            Log.Info($"[{nameof(WalkwaysComponent)}] No walkway cell with coordinates {cell}");
    }

    /// <summary>Marks a made cell as to be made again.</summary>
    public bool TryReleaseCell(Vector2Short position)
    {
        for (var i = 0; i < PlannedWalkwayCells.Length; i++)
        {
            if (!_areCompletedCells[i] || PlannedWalkwayCells[i] != position)
                continue;

            _areCompletedCells[i] = false;
            return true;
        }

        return false;
    }

    public WalkwayState GetState() =>
        new() { PlannedWalkwayCells = [.. PlannedWalkwayCells], StartPointUid = StartPointUid, EndPointUid = EndPointUid };
}
