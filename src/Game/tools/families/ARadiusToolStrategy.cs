using Core.Utils.Pool;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Families;

/// <summary>A tool that acts on a disc around the touched point, whatever the brush.</summary>
public abstract class ARadiusToolStrategy(IMapEntityHolder tiles) : IUseToolStrategy
{
    public abstract EToolType Type { get; }

    protected abstract int Radius { get; }

    protected IMapEntityHolder Tiles { get; } = tiles;

    public abstract void Use(Vector2 worldPoint);

    public virtual void Stop()
    {
    }

    /// <summary>The disc's tiles inside the map, row by row. Give the list back with <see cref="ReturnPooledPoints"/>.</summary>
    protected List<Vector2Short> GetPooledPointsInRadius(Vector2 worldPoint)
    {
        var points = StaticPool<List<Vector2Short>>.Instance.Spawn();
        for (var y = -Radius; y <= Radius; y++)
        {
            for (var x = -Radius; x <= Radius; x++)
            {
                var point = (worldPoint + new Vector2(x, y)).RoundVector2Short();
                if (x * x + y * y <= Radius * Radius && Tiles.MapRect.Contains(point))
                    points.Add(point);
            }
        }

        return points;
    }

    protected static void ReturnPooledPoints(List<Vector2Short> points)
    {
        points.Clear();
        StaticPool<List<Vector2Short>>.Instance.Despawn(points);
    }
}
