using Core.Utils.Pool;

namespace Islewright.World.Map;

public static class MapEntityHolderExtensions
{
    /// <summary>The side neighbours that lie on the map: above, below, left, right.</summary>
    public static SideNeighbours SidesOf(this IMapEntityHolder tiles, Vector2Short position) => new(tiles, position);

    /// <summary>The first side neighbour whose type has its bit in <paramref name="typeMask"/>.</summary>
    public static bool TryFindSide(this IMapEntityHolder tiles, MapEntity tile, long typeMask, out MapEntity found)
    {
        foreach (var neighbour in tiles.SidesOf(tile.tilePosition))
        {
            if (neighbour.tileType.IsIn(typeMask))
            {
                found = neighbour;
                return true;
            }
        }

        found = MapEntity.Empty;
        return false;
    }

    /// <summary>The tiles whose type was written in this frame so far.</summary>
    public static ListPool<MapEntity>.Reusable GetReplaced(this IMapEntityHolder tiles) =>
        tiles.GetEntities(map => map.TileTypes.Replaced.Keys);
}
