using Islewright.Persistence.Records;

namespace Islewright.World.Map;

public sealed class Map : IMap, IResetable
{
    public bool IsLoaded { get; private set; }
    public RectPoints RectPoints { get; private set; }
    public Rect Rect => new(0f, 0f, RectPoints.width, RectPoints.height);

    public MapMandatoryComponents<Uid> Uids { get; private set; } = null!;
    public MapTileTypeComponents TileTypes { get; private set; } = null!;
    public MapIndexedComponents<Uid> PlacedOnTile { get; private set; } = null!;
    public MapComponents<int> Burnts { get; private set; } = null!;
    public MapComponents<int> Fires { get; private set; } = null!;
    public MapComponents<float> Timeouts { get; private set; } = null!;
    public MapFlagComponents NotSleeps { get; private set; } = null!;
    public IntComponents SpriteIndexes { get; private set; } = null!;

    public void Initialize(int width, int height)
    {
        RequireEvenSize(nameof(Map), width, height);
        Uids = new(width, height);
        TileTypes = new(width, height);
        PlacedOnTile = new(width, height);
        Burnts = new(width, height);
        Fires = new(width, height);
        Timeouts = new(width, height);
        NotSleeps = new(width, height);
        SpriteIndexes = new(width, height);
        RectPoints = new RectPoints(0, 0, width, height);
        IsLoaded = false;
    }

    public void Initialize(MapState state)
    {
        var (width, height) = (state.Width, state.Height);
        RequireEvenSize(nameof(Map), width, height);
        Uids = new(width, height, state.Uids);
        TileTypes = new(width, height, state.TileTypes);
        PlacedOnTile = new(width, height, state.PlacedOnTile);
        Burnts = new(width, height, state.Burnts);
        Fires = new(width, height, state.Fires);
        Timeouts = new(width, height, state.Timeouts);
        NotSleeps = new(width, height, state.NotSleeps);
        SpriteIndexes = new(width, height, state.SpriteIndexes);
        RectPoints = new RectPoints(0, 0, width, height);
        IsLoaded = true;
    }

    public void ClearEventGroups()
    {
        TileTypes.ClearEvents();
        Burnts.ClearEvents();
        Fires.ClearEvents();
        Timeouts.ClearEvents();
    }

    public MapEntity GetEntityWithUid(Uid uid) =>
        Uids.GetByValue(uid) is { } position ? new MapEntity(position, this) : MapEntity.Empty;

    /// <summary>The size stays, because the camera goes on asking for it until the next world is there.</summary>
    public void Reset()
    {
        IsLoaded = false;
        Uids = null!;
        TileTypes = null!;
        PlacedOnTile = null!;
        Burnts = null!;
        Fires = null!;
        Timeouts = null!;
        NotSleeps = null!;
        SpriteIndexes = null!;
    }

    internal static void RequireEvenSize(string owner, int width, int height)
    {
        if (int.IsOddInteger(width) || int.IsOddInteger(height))
            throw new ArgumentException($"[{owner}] Map width:{width} and height:{height} must be divisible by two");
    }
}
