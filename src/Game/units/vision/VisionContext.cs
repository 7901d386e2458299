using System.Runtime.InteropServices;

namespace Game.Services.Vision;

/// <summary>What a unit saw when it last entered a tile.</summary>
public sealed class VisionContext
{
    public static readonly int ObjectsCount = Enum.GetValues<EVisibleObjectGroup>().Length;

    // Lists, not sets: the map's index reports an entity once, and a vision is refilled far more often than searched.
    private readonly List<GameEntity>[] _visibleObjects = new List<GameEntity>[ObjectsCount];

    public VisionContext()
    {
        for (var i = 0; i < _visibleObjects.Length; i++)
            _visibleObjects[i] = [];
    }

    public TileArea VisibleTiles { get; set; }

    public ReadOnlySpan<GameEntity> GetGroup(EVisibleObjectGroup group) => CollectionsMarshal.AsSpan(_visibleObjects[(int)group]);

    public List<GameEntity> GetGroupWithWriteAccess(EVisibleObjectGroup group) => _visibleObjects[(int)group];

    public void Clear()
    {
        VisibleTiles = default;
        foreach (var objects in _visibleObjects)
            objects.Clear();
    }
}
