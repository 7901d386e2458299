using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

public sealed class MapStateAccess(IMap map, ITimeProvider time) : IAccess<MapState>
{
    private const float LongestTimeout = 10f;

    public void ReadState(MapState state)
    {
        // Time-outs are moments on the clock of the run that saved them, which may be hours ahead of this one.
        var latest = time.Time + LongestTimeout;
        foreach (ref var timeout in state.Timeouts.Values.AsSpan())
            timeout = MathF.Min(timeout, latest);

        // Tiles share the entities' identifiers: a unit's target may be either.
        foreach (var uid in state.Uids)
            UidGenerator.Reserve(uid);

        map.Initialize(state);
    }

    public void WriteState(MapState state)
    {
        state.Width = map.RectPoints.width;
        state.Height = map.RectPoints.height;
        state.Uids = map.Uids.GetState();
        state.TileTypes = map.TileTypes.GetState();
        state.PlacedOnTile = map.PlacedOnTile.GetState();
        state.Burnts = map.Burnts.GetState();
        state.Fires = map.Fires.GetState();
        state.Timeouts = map.Timeouts.GetState();
        state.NotSleeps = map.NotSleeps.GetState();
        state.SpriteIndexes = map.SpriteIndexes.GetState();
    }
}
