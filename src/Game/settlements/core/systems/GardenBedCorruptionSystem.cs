/*
 * At intervals rather than every frame, drops the garden bed areas that the service reports as
 * corrupted, in settlements not yet destroyed.
 */
using Islewright.Settlements.Core.Gardens;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Gives up fields on which nothing can grow any more.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 760)]
public sealed class GardenBedCorruptionSystem(
    ITimeProvider time, SettlementContext settlements, IGardenBedSettlementService gardenBeds)
    : IntervalExecuteSystem(time, interval: 6.1f)
{
    private readonly Group<SettlementEntity> _settlements =
        settlements.GetGroup(SettlementMatcher.AllOf(SettlementMatcher.GardenBed).NoneOf(SettlementMatcher.Destroyed));

    protected override void UpdateInterval()
    {
        foreach (var settlement in _settlements)
        {
            var areas = settlement.gardenBed.Value;
            // Runs from the last area to the first, so that a removal shifts no area still to be
            // checked: dropping index 2 leaves 1 and 0 in place.
            for (var i = areas.Count - 1; i >= 0; i--)
            {
                if (gardenBeds.IsCorrupted(settlement, areas[i]))
                    gardenBeds.RemoveArea(settlement, areas[i]);
            }
        }
    }
}
