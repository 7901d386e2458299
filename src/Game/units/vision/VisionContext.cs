using Islewright.World.Occupancy;

namespace Game.Services.Vision;

/// <summary>What a unit saw when it last entered a tile, less what has left the world since.</summary>
/// <param name="lists">Where the lists of a read vision come from; the vision's own if not given.</param>
public sealed class VisionContext(DepartureLog departures, VisionLists? lists = null)
{
    public static readonly int ObjectsCount = Enum.GetValues<EVisibleObjectGroup>().Length;

    private readonly VisionLists _lists = lists ?? new VisionLists();

    // Lists, not sets: the map's index reports an entity once, and a vision is refilled far more often than searched. By
    // group; none while the vision is unread or empty.
    private EntityList<GameEntity>[]? _visibleObjects;

    // Most looks are replaced by the next one before anybody reads them. A look keeps the index's cells as they stood, at a
    // small part of the cost of copying out what they hold, and the lists are filled from them when first read.
    private readonly QuadGrid<GameEntity>.Snapshot _unread = new();
    private GameEntity? _viewer;

    // The departures up to this round are struck already.
    private int _round = departures.Round;

    public TileArea VisibleTiles { get; set; }

    public ReadOnlySpan<GameEntity> GetGroup(EVisibleObjectGroup group) =>
        _visibleObjects is null && _unread.IsEmpty ? [] : GetGroupWithWriteAccess(group).AsSpan();

    public EntityList<GameEntity> GetGroupWithWriteAccess(EVisibleObjectGroup group)
    {
        if (_visibleObjects is null)
        {
            _visibleObjects = _lists.Lend();
            if (!_unread.IsEmpty)
                Fill(_visibleObjects);
        }

        if (_round != departures.Round)
        {
            foreach (var objects in _visibleObjects)
                departures.StrikeFrom(objects, _round);
            _round = departures.Round;
        }

        return _visibleObjects[(int)group];
    }

    public void Clear()
    {
        VisibleTiles = default;
        if (_visibleObjects is not null)
            _lists.Return(_visibleObjects);
        _visibleObjects = null;
        _unread.Release();
        _viewer = null;
        _round = departures.Round;
    }

    /// <summary>Clears the vision, for the viewer to see what the snapshot is next taken of, except itself.</summary>
    internal QuadGrid<GameEntity>.Snapshot Look(GameEntity viewer)
    {
        Clear();
        _viewer = viewer;
        return _unread;
    }

    private void Fill(EntityList<GameEntity>[] lists)
    {
        var units = lists[(int)EVisibleObjectGroup.Units];
        var plants = lists[(int)EVisibleObjectGroup.Plants];

        // Mostly the lists have room from earlier looks. One that has none left is sized for the rest of the look once,
        // and the walk goes on from where it stood.
        _unread.Fetch();
        var walk = _unread.GetEnumerator();
        var passedSelf = false;
        while (walk.MoveNext())
        {
            var (seen, tag) = walk.Current;
            if (seen == _viewer)
            {
                passedSelf = true;
                continue;
            }

            var list = PlacementTag.IsUnit(tag) ? units : PlacementTag.IsPlant(tag) ? plants : null;
            if (list is null)
                continue;
            if (list.Count == list.Capacity)
                MakeRoom(walk, tag, passedSelf, units, plants);
            list.Add(seen, PlacementTag.SlotOf(tag));
        }

        _unread.Release();
        _viewer = null;
    }

    /// <param name="rest">A copy of the walk, standing at the entry that found no room, whose tag is <paramref name="pending"/>.</param>
    /// <param name="passedSelf">Whether the walk has passed the viewer, which is counted as well, for a spare place.</param>
    /// <remarks>
    /// Every unit looks round at once after a load, and lists that grow step by step would leave a heap of garbage behind.
    /// </remarks>
    private static void MakeRoom(
        QuadGrid<GameEntity>.SnapshotEnumerator rest,
        int pending,
        bool passedSelf,
        EntityList<GameEntity> units,
        EntityList<GameEntity> plants)
    {
        var (unitCount, plantCount) = (units.Count + (passedSelf ? 1 : 0), plants.Count);
        for (var tag = pending; ; tag = rest.Current.Tag)
        {
            if (PlacementTag.IsUnit(tag))
                unitCount++;
            else if (PlacementTag.IsPlant(tag))
                plantCount++;
            if (!rest.MoveNext())
                break;
        }

        units.EnsureCapacity(unitCount);
        plants.EnsureCapacity(plantCount);
    }
}
