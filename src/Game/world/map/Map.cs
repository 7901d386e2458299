/*
 * Holds the world's tile data as separate stores of one size, made together by either Initialize:
 * empty for a new world, or filled from a saved state. Reset gives all of them up but puts four
 * aside, and the next Initialize reuses those if its size matches.
 */
using Islewright.Persistence.Records;

namespace Islewright.World.Map;

public sealed class Map : IMap, IResetable
{
    // The largest stores of the world given up, for the next world of the same size: they are megabytes that a load or a new
    // world would otherwise make anew, while those of the world before are garbage that only a full collection takes.
    private SpareStores? _spare;

    /// <summary>
    /// Set only by filling from a saved state; the steps that generate a new world test it and skip
    /// themselves.
    /// </summary>
    public bool IsLoaded { get; private set; }
    public RectPoints RectPoints { get; private set; }
    public Rect Rect => new(0f, 0f, RectPoints.width, RectPoints.height);

    /// <summary>
    /// Despite the non-null types, these stores are null before the first Initialize and again
    /// after Reset.
    /// </summary>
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
        // Checked before the spares are taken, so a refused size leaves both the current stores
        // and the spares as they were.
        RequireEvenSize(nameof(Map), width, height);
        // Null for a first world or another size, and then each ?? below makes a new store.
        var spare = TakeSpare(width, height);
        Uids = spare?.Uids.Emptied() ?? new(width, height);
        TileTypes = new(width, height);
        PlacedOnTile = new(width, height);
        Burnts = spare?.Burnts.Emptied() ?? new(width, height);
        Fires = spare?.Fires.Emptied() ?? new(width, height);
        Timeouts = spare?.Timeouts.Emptied() ?? new(width, height);
        NotSleeps = new(width, height);
        SpriteIndexes = new(width, height);
        RectPoints = new RectPoints(0, 0, width, height);
        IsLoaded = false;
    }

    public void Initialize(MapState state)
    {
        var (width, height) = (state.Width, state.Height);
        RequireEvenSize(nameof(Map), width, height);
        var spare = TakeSpare(width, height);
        // A spare still holds the values of the world before, so it must pass through Refilled
        // here or Emptied in the other Initialize. A store added to SpareStores needs such a line
        // in both.
        Uids = spare?.Uids.Refilled(state.Uids) ?? new(width, height, state.Uids);
        TileTypes = new(width, height, state.TileTypes);
        PlacedOnTile = new(width, height, state.PlacedOnTile);
        Burnts = spare?.Burnts.Refilled(state.Burnts) ?? new(width, height, state.Burnts);
        Fires = spare?.Fires.Refilled(state.Fires) ?? new(width, height, state.Fires);
        Timeouts = spare?.Timeouts.Refilled(state.Timeouts) ?? new(width, height, state.Timeouts);
        NotSleeps = new(width, height, state.NotSleeps);
        SpriteIndexes = new(width, height, state.SpriteIndexes);
        RectPoints = new RectPoints(0, 0, width, height);
        IsLoaded = true;
    }

    /// <summary>
    /// Must not run between Reset and the next Initialize, when these stores are null.
    /// </summary>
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
        // Without this test a second Reset in a row would replace the spares with nulls.
        if (Uids is not null)
            _spare = new SpareStores(Uids, Burnts, Fires, Timeouts);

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

    private SpareStores? TakeSpare(int width, int height)
    {
        // Taken out whatever the size, so spares serve one Initialize at most and are let go if
        // they don't fit.
        var spare = _spare;
        _spare = null;
        // The size of Uids stands for all four, because one Initialize gave them the same width
        // and height.
        return spare?.Uids is { } uids && (uids.Width, uids.Height) == (width, height) ? spare : null;
    }

    internal static void RequireEvenSize(string owner, int width, int height)
    {
        // One odd side is enough: 255 by 256 throws, and the message names the owner that the
        // caller passed.
        if (int.IsOddInteger(width) || int.IsOddInteger(height))
            throw new ArgumentException($"[{owner}] Map width:{width} and height:{height} must be divisible by two");
    }

    private sealed record SpareStores(
        MapMandatoryComponents<Uid> Uids, MapComponents<int> Burnts, MapComponents<int> Fires, MapComponents<float> Timeouts);
}
