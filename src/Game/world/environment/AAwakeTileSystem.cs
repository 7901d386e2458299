using Core.Utils.Pool;

namespace Ecs.Map.Systems;

/// <summary>A rule for the awake tiles. Still water and grown grass sleep, and so cost nothing.</summary>
public abstract class AAwakeTileSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : AMapDataBlockSystem(timeProvider)
{
    protected IMapEntityHolder Tiles => tiles;

    protected sealed override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetEntities(map => map.NotSleeps.Group);
}
