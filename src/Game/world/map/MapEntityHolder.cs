using Core.Utils.Pool;

namespace Islewright.World.Map;

public sealed class MapEntityHolder(IMap map) : IMapEntityHolder
{
    // The tiles of the world given up, which are those of the next world of the same size: a megabyte not made anew.
    private (MapEntity[] Entities, int Width)? _spare;

    // The width of a row of the tiles when it is also the map's, else zero. A tile of the map is made where it is asked for,
    // as the one held for it would read: fetching that one was a miss of the cache at every look-up of a far tile, for
    // every creature that steps, searches or comes out of a load.
    private int _rowWidth;

    public RectPoints MapRect { get; private set; }
    public MapEntity[] Entities { get; private set; } = [];

    public void Initialize(int width, int height)
    {
        Map.RequireEvenSize(nameof(MapEntityHolder), width, height);
        if (_spare is ({ } spare, var spareWidth) && spareWidth == width && spare.Length == width * height)
        {
            Entities = spare;
        }
        else
        {
            Entities = new MapEntity[width * height];
            for (var index = 0; index < Entities.Length; index++)
                Entities[index] = new MapEntity(new Vector2Short(index % width, index / width), map);
        }

        _spare = null;
        MapRect = map.RectPoints;
        _rowWidth = MapRect.width == width ? width : 0;
    }

    public MapEntity GetEntity(Vector2Short position) => GetEntity(position.x, position.y);

    public MapEntity GetEntity(int x, int y)
    {
        // Off the row, the index may still fall on another row's tile, which is then the one given.
        var index = x + MapRect.width * y;
        return (uint)x < (uint)_rowWidth && (uint)index < (uint)Entities.Length
            ? new MapEntity(new Vector2Short(x, y), map)
            : Entities[index];
    }

    public MapEntity GetEntityOrEmpty(Vector2Short position) =>
        MapRect.Contains(position) ? GetEntity(position) : MapEntity.Empty;

    public ListPool<MapEntity>.Reusable GetEntities(Func<IMap, IEnumerable<Vector2Short>> collector)
    {
        var lease = ListPool<MapEntity>.Instance.Obtain();
        switch (collector(map))
        {
            // The two sources asked for in every frame are walked without a boxed enumerator.
            case TileSet tiles:
                foreach (var position in tiles)
                    lease.List.Add(GetEntity(position));
                break;
            case Dictionary<Vector2Short, ReplacedTiles>.KeyCollection replaced:
                foreach (var position in replaced)
                    lease.List.Add(GetEntity(position));
                break;
            case var positions:
                foreach (var position in positions)
                    lease.List.Add(GetEntity(position));
                break;
        }

        return lease;
    }

    public void GetEntitiesByRect(RectPoints rect, List<MapEntity> list)
    {
        for (int y = rect.y; y <= rect.yMax; y++)
        {
            for (int x = rect.x; x <= rect.xMax; x++)
                list.Add(GetEntity(x, y));
        }
    }

    public void Clear()
    {
        if (Entities.Length > 0)
            _spare = (Entities, MapRect.width);
        Entities = [];
        _rowWidth = 0;
    }
}
