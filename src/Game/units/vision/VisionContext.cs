namespace Game.Services.Vision;

/// <summary>What a unit saw when it last entered a tile, less what has left the world since.</summary>
public sealed class VisionContext(DepartureLog departures)
{
    public static readonly int ObjectsCount = Enum.GetValues<EVisibleObjectGroup>().Length;

    // Lists, not sets: the map's index reports an entity once, and a vision is refilled far more often than searched.
    private readonly EntityList<GameEntity>[] _visibleObjects = [.. Enumerable.Range(0, ObjectsCount).Select(_ => new EntityList<GameEntity>())];

    // The departures up to this round are struck already.
    private int _round = departures.Round;

    public TileArea VisibleTiles { get; set; }

    public ReadOnlySpan<GameEntity> GetGroup(EVisibleObjectGroup group) => GetGroupWithWriteAccess(group).AsSpan();

    public EntityList<GameEntity> GetGroupWithWriteAccess(EVisibleObjectGroup group)
    {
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
        foreach (var objects in _visibleObjects)
            objects.Clear();
        _round = departures.Round;
    }
}
