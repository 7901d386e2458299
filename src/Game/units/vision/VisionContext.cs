using Ecs.Game.Components;
using Islewright.World.Occupancy;

namespace Game.Services.Vision;

/// <summary>What a unit saw when it last entered a tile, less what has left the world since.</summary>
/// <param name="lists">Where the lists of a read vision come from; the vision's own if not given.</param>
public sealed class VisionContext(DepartureLog departures, VisionLists? lists = null)
{
    private readonly VisionLists _lists = lists ?? new VisionLists();

    // Lists, not sets: the map's index reports an entity once, and a vision is refilled far more often than searched. None
    // while the vision is unread or empty.
    private EntityList<GameEntity>? _units;
    private EntityList<GameEntity>? _plants;

    // Most looks are replaced by the next one before anybody reads them. A look keeps the index's cells as they stood, at a
    // small part of the cost of copying out what they hold, and the lists are filled from them when first read.
    private readonly QuadGrid<GameEntity>.Snapshot _unread = new();
    private GameEntity? _viewer;

    // Whether the look has been searched once without filling the lists.
    private bool _searched;

    // The departures up to this round are struck already.
    private int _round = departures.Round;

    public TileArea VisibleTiles { get; set; }

    public ReadOnlySpan<GameEntity> GetGroup(EVisibleObjectGroup group) =>
        _units is null && _unread.IsEmpty ? [] : GetGroupWithWriteAccess(group).AsSpan();

    public EntityList<GameEntity> GetGroupWithWriteAccess(EVisibleObjectGroup group)
    {
        if (_units is null)
            Fill();

        if (_round != departures.Round)
        {
            departures.StrikeFrom(_units!, _round);
            departures.StrikeFrom(_plants!, _round);
            _round = departures.Round;
        }

        return group == EVisibleObjectGroup.Units ? _units! : _plants!;
    }

    /// <summary>
    /// Whether the viewer sees anything of the group that meets the condition, which is asked of each in the order of
    /// <see cref="GetGroup"/> until one does.
    /// </summary>
    public bool Any(EVisibleObjectGroup group, GameEntity viewer, SightCondition condition)
    {
        // The first search of a look walks the cells that the lists would be filled from: most looks are searched once
        // before the next, and filled lists would be thrown away.
        if (_units is null && !_unread.IsEmpty && !_searched)
        {
            _searched = true;
            return AnyUnread(group, viewer, condition);
        }

        foreach (var seen in GetGroup(group))
        {
            if (condition(viewer, seen))
                return true;
        }

        return false;
    }

    public void Clear()
    {
        VisibleTiles = default;
        if (_units is not null)
        {
            _lists.Return(_units);
            _lists.Return(_plants!);
            (_units, _plants) = (null, null);
        }

        _unread.Release();
        _viewer = null;
        _searched = false;
        _round = departures.Round;
    }

    /// <summary>
    /// For a walk over viewers that reads each one's look: starts fetching the vision of the third ahead, the snapshot of the
    /// second's and the cells that the next one's snapshot keeps. Each is found through what was fetched a step before.
    /// </summary>
    internal static void FetchAhead(GameEntity? next, GameEntity? second, GameEntity? third)
    {
        if (Of(third) is { } vision)
            CacheHint.Fetch(vision);
        if (Of(second) is { } soon)
            CacheHint.Fetch(soon._unread);
        Of(next)?._unread.FetchHeld();
    }

    private static VisionContext? Of(GameEntity? viewer) =>
        viewer?.FindComponent(GameComponentsLookup.Vision) is VisionComponent vision ? vision.Value : null;

    /// <summary>Clears the vision, for the viewer to see what the snapshot is next taken of, except itself.</summary>
    internal QuadGrid<GameEntity>.Snapshot Look(GameEntity viewer)
    {
        Clear();
        _viewer = viewer;
        return _unread;
    }

    // As the lists would hold them: a unit is never a plant, the viewer never sees itself, and the departed are struck.
    private bool AnyUnread(EVisibleObjectGroup group, GameEntity viewer, SightCondition condition)
    {
        var units = group == EVisibleObjectGroup.Units;
        var anyLeft = _round != departures.Round;
        _unread.Fetch(onlyCounted: !units);
        foreach (var (seen, tag) in units ? _unread.GetEnumerator() : _unread.Counted())
        {
            if (PlacementTag.IsUnit(tag) != units || (!units && !PlacementTag.IsPlant(tag)) || seen == _viewer)
                continue;
            if (anyLeft && departures.LeftAfter(PlacementTag.SlotOf(tag), _round))
                continue;
            if (condition(viewer, seen))
                return true;
        }

        return false;
    }

    // Counted first and lent lists with room for all, so that no list grows: the second walk finds the cells in the cache.
    private void Fill()
    {
        var (unitCount, plantCount) = (0, 0);
        if (!_unread.IsEmpty)
        {
            _unread.Fetch();
            foreach (var (seen, tag) in _unread)
            {
                if (PlacementTag.IsUnit(tag))
                    unitCount += seen == _viewer ? 0 : 1;
                else if (PlacementTag.IsPlant(tag))
                    plantCount++;
            }
        }

        var units = _units = _lists.Lend(unitCount);
        var plants = _plants = _lists.Lend(plantCount);
        if (_unread.IsEmpty)
            return;

        foreach (var (seen, tag) in _unread)
        {
            if (seen == _viewer)
                continue;
            if (PlacementTag.IsUnit(tag))
                units.Add(seen, PlacementTag.SlotOf(tag));
            else if (PlacementTag.IsPlant(tag))
                plants.Add(seen, PlacementTag.SlotOf(tag));
        }

        _unread.Release();
        _viewer = null;
    }
}
