using Islewright.Units.Passability;

namespace Islewright.Bench.Census;

/// <summary>A piece of land that a person can walk all over, its tiles joined by their sides.</summary>
internal sealed record Landmass(MapEntity[] Tiles)
{
    /// <summary>Enough land for a town to be expected to grow on it.</summary>
    public const int TownLand = 2000;

    /// <summary>Largest first.</summary>
    public static Landmass[] Find(IMapEntityHolder map, IAllowForMovingService passability)
    {
        var (tiles, width, height) = (map.Entities, map.MapRect.width, map.MapRect.height);
        var seen = new bool[tiles.Length];
        var landmasses = new List<Landmass>();
        for (var start = 0; start < tiles.Length; start++)
        {
            if (!seen[start] && passability.CanMove(EObjectType.Human, tiles[start]))
                landmasses.Add(new Landmass(Flood(start)));
        }

        return [.. landmasses.OrderByDescending(landmass => landmass.Tiles.Length)];

        MapEntity[] Flood(int start)
        {
            var (found, open) = (new List<MapEntity>(), new Stack<int>([start]));
            seen[start] = true;
            while (open.TryPop(out var index))
            {
                found.Add(tiles[index]);
                var (x, y) = (index % width, index / width);
                Visit(x > 0, index - 1);
                Visit(x < width - 1, index + 1);
                Visit(y > 0, index - width);
                Visit(y < height - 1, index + width);
            }

            return [.. found];

            void Visit(bool onMap, int index)
            {
                if (onMap && !seen[index] && passability.CanMove(EObjectType.Human, tiles[index]))
                {
                    seen[index] = true;
                    open.Push(index);
                }
            }
        }
    }

    /// <summary>Meadow and forest floor, where a town finds room and wood, when the land has any.</summary>
    public MapEntity[] FertileTiles() => Tiles.Any(IsFertile) ? [.. Tiles.Where(IsFertile)] : Tiles;

    private static bool IsFertile(MapEntity tile) => tile.tileType is ETileType.Plain or ETileType.Forest;
}
