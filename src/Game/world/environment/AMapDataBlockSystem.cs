using Core.Utils.Pool;

namespace Ecs.Map.Systems;

/// <summary>
/// Visits a slice of its tiles in each interval, never more than 400. The slices are uneven on purpose:
/// some tiles get more turns than others, which frays the fronts of fire, water and grass.
/// </summary>
public abstract class AMapDataBlockSystem : IntervalExecuteSystem
{
    private int _block;
    private int _slice;

    protected AMapDataBlockSystem(ITimeProvider timeProvider) : base(timeProvider, 1f) => Interval = GetInterval();

    protected virtual float GetInterval() => 0.5f;

    protected virtual int GetMaxDataInBlock() => 100;

    protected virtual int GetBlockSlices() => 4;

    protected abstract ListPool<MapEntity>.Reusable GetCollection();

    protected abstract void ProcessEntity(MapEntity tile);

    protected sealed override void UpdateInterval()
    {
        using var tiles = GetCollection();
        var blocks = tiles.List.Count / (GetBlockSlices() * GetMaxDataInBlock()) + 1;
        if (_block >= blocks)
            (_block, _slice) = (0, 0);

        for (var i = _block + _slice; i < tiles.List.Count; i += _slice + blocks)
            ProcessEntity(tiles.List[i]);

        if (++_slice >= GetBlockSlices())
            (_block, _slice) = (_block + 1, 0);
    }
}
