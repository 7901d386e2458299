/*
 * Applies explosions to the tiles and objects around a centre, either directly or from a first-in,
 * first-out queue that ExecuteRequests empties.
 */
using Core.Utils.Pool;
using Islewright.World.Occupancy;

namespace Islewright.World.Phenomena.Explosions;

public sealed class ExplosionService(IMapEntityHolder mapEntityHolder, IObjectsOnMapService objectsOnMapService)
    : IExplosionService
{
    private readonly Queue<ExplosionData> _requests = new();

    public void AddRequest(ExplosionData data) => _requests.Enqueue(data);

    public void ExecuteRequests()
    {
        // A request added by a callback during this loop is executed in the same run.
        while (_requests.TryDequeue(out var request))
            Explode(request);
    }

    public void Reset() => _requests.Clear();

    public void Explode(ExplosionData data)
    {
        Explode(data.Position, data.Radius, data.TileProcessor, data.ObjectProcessor);
        data.OnExplosion?.Invoke();
    }

    public void Explode(
        Vector2Short center, int radius, Action<MapEntity, float> tileProcessor, Action<GameEntity, float> objectProcessor)
    {
        var square = new RectPoints(center.x - radius, center.y - radius, 2 * radius + 1, 2 * radius + 1);
        using var objects = ListPool<GameEntity>.Instance.Obtain();
        foreach (var tile in new TileColumns(mapEntityHolder, RectPoints.IntersectUnsafe(mapEntityHolder.MapRect, square)))
        {
            // Falls with the squared distance: at radius 3, a tile 2 away gets 1 - 4/9, about
            // 0.56, and the corner (3, 3) gets -1 and is skipped. Max avoids division by zero at
            // radius 0, where only the centre is hit.
            var power = 1f - (tile.tilePosition - center).sqrMagnitude / (float)Math.Max(radius * radius, 1);
            if (power < 0f)
                continue;

            tileProcessor(tile, power);

            objects.List.Clear();
            // Looked up after the tile processor, so changes it made to the objects here are seen.
            objectsOnMapService.Get(tile.tilePosition, objects.List);
            foreach (var entity in objects.List)
                objectProcessor(entity, power);
        }
    }
}
