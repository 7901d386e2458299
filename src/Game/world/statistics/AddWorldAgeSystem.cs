/*
 * Adds ten days, at each interval, to the age of the world's info entity and of each settlement
 * that has an age and is not destroyed.
 */
using Core.Utils.Pool;

namespace Islewright.World.Statistics;

/// <summary>Ages the world and its settlements.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 250)]
public sealed class AddWorldAgeSystem(WorldContext world, SettlementContext settlements, ITimeProvider timeProvider)
    : IntervalExecuteSystem(timeProvider, UPDATE_INTERVAL)
{
    private const float UPDATE_INTERVAL = 5f;
    private const int DaysPerInterval = 10;

    private readonly Group<SettlementEntity> _settlements =
        settlements.GetGroup(SettlementMatcher.AllOf(SettlementMatcher.Age).NoneOf(SettlementMatcher.Destroyed));

    protected override void UpdateInterval()
    {
        // The info entity must exist by now; InitializeWorldSystem creates it when the loaded
        // world brings none.
        var info = world.infoEntity!;
        info.ReplaceAge(info.age.Value.AddDays(DaysPerInterval));

        // The group is copied out first, because ReplaceAge changes the very component it matches
        // on.
        using var aging = ListPool<SettlementEntity>.Instance.Obtain();
        _settlements.GetEntities(aging.List);
        foreach (var settlement in aging.List)
            settlement.ReplaceAge(settlement.age.Value.AddDays(DaysPerInterval));
    }
}
