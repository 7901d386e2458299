namespace Islewright.Settlements.Core.Systems;

/// <summary>
/// Tells every settlement of each tile that was of <paramref name="type"/> and has changed earlier in this frame.
/// </summary>
public abstract class ALostTileSystem(IMap map, SettlementContext settlements, ETileType type) : IExecuteSystem
{
    private readonly Group<SettlementEntity> _settlements = settlements.GetGroup(SettlementMatcher.Uid);

    public void Execute()
    {
        foreach (var (position, change) in map.TileTypes.Replaced)
        {
            if (change.Last != type)
                continue;

            foreach (var settlement in _settlements)
                OnLost(settlement, new MapEntity(position, map));
        }
    }

    protected abstract void OnLost(SettlementEntity settlement, MapEntity tile);
}
