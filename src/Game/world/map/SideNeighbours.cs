/*
 * Steps through the directions in ConstantValues.DistributionDirections and skips the sides that
 * fall off the map. GetEnumerator hands out a copy, so a foreach does not advance the value it was
 * given.
 */
namespace Islewright.World.Map;

/// <summary>Lets <c>foreach</c> walk the side neighbours of a tile without allocating.</summary>
public struct SideNeighbours(IMapEntityHolder tiles, Vector2Short position)
{
    private int _nextSide;

    public MapEntity Current { get; private set; }

    public readonly SideNeighbours GetEnumerator() => this;

    public bool MoveNext()
    {
        var sides = ConstantValues.DistributionDirections;
        while (_nextSide < sides.Length)
        {
            // The side advances even when it is off the map, so the walk ends; corner (0, 0) gives
            // at most two tiles.
            Current = tiles.GetEntityOrEmpty(position + sides[_nextSide++]);
            if (Current != MapEntity.Empty)
                return true;
        }

        return false;
    }
}
