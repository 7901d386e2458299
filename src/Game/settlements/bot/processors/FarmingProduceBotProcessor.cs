using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;
using Islewright.Settlements.Core.Gardens;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>
/// Proposes garden beds until every settler has one, and wheat for the beds that lie empty. It proposes only what can
/// become a work, because it runs for every town every tenth frame.
/// </summary>
public sealed class FarmingProduceBotProcessor(IGardenBedSettlementService gardenBeds)
    : ASettlementBotProcessor, IFarmingProduceBotProcessor
{
    /// <summary>Beds that a new sower is sent for while others sow; fewer wait for a sower to come back.</summary>
    private const int BedsForAnotherSower = 4;

    /// <summary>However many beds lie empty, the others must feed the town meanwhile.</summary>
    private const int SettlersPerSower = 4;

    private readonly List<MapEntity> _emptyBeds = [];
    private readonly HashSet<MapEntity> _bedsBeingSown = [];

    protected override void InternalExecute(SettlementBotContext context)
    {
        var population = context.SettlementEntity.population.Value;
        ProposeGardenBed(context, population);
        ProposeWheat(context, population);
    }

    private void ProposeGardenBed(SettlementBotContext context, int population)
    {
        // All garden bed proposals are one work, and a proposal hands out the next tile to dig, which must not be lost.
        if (HasWork<GardenBedCreationWorkAction>(context))
            return;

        var count = gardenBeds.GetCount(context.SettlementEntity);
        if (count >= population)
            return;

        // When every area is dug, the first try lays out a new one, and the second hands out its first tile.
        if (gardenBeds.TryGetPosition(context.SettlementEntity, out var position)
            || gardenBeds.TryGetPosition(context.SettlementEntity, out position))
            context.ProductionActions.Add(new GardenBedBuildingAction(position, (float)count / population));
    }

    /// <summary>Gives each empty bed to one sower at most, so that there are never more sowers than empty beds.</summary>
    private void ProposeWheat(SettlementBotContext context, int population)
    {
        // The work that has not found a sower yet would be joined by one more each pass.
        if (HasWaitingSowing(context))
            return;

        _emptyBeds.Clear();
        gardenBeds.GetGardenBedsWith(context.SettlementEntity, PlantWorkAction.IsEmptyBed, _emptyBeds);
        if (_emptyBeds.Count == 0)
            return;

        if (CollectBedsBeingSown(context) >= Math.Max(1, population / SettlersPerSower))
            return;

        var free = 0;
        for (var i = 0; i < _emptyBeds.Count; i++)
        {
            if (!_bedsBeingSown.Contains(_emptyBeds[i]))
                _emptyBeds[free++] = _emptyBeds[i];
        }

        _emptyBeds.RemoveRange(free, _emptyBeds.Count - free);
        if (_emptyBeds.Count >= (_bedsBeingSown.Count > 0 ? BedsForAnotherSower : 1))
            context.ProductionActions.Add(new PlantAction(EObjectType.Wheat, [.. _emptyBeds], (float)_emptyBeds.Count / population));
    }

    private static bool HasWork<TWork>(SettlementBotContext context) where TWork : IWorkAction
    {
        foreach (var work in context.WorkActions.Values)
        {
            if (work is TWork)
                return true;
        }

        return false;
    }

    private static bool HasWaitingSowing(SettlementBotContext context)
    {
        foreach (var work in context.WorkActions.Values)
        {
            if (work is PlantWorkAction { InProgress: false, IsComplete: false })
                return true;
        }

        return false;
    }

    /// <returns>How many sow.</returns>
    private int CollectBedsBeingSown(SettlementBotContext context)
    {
        _bedsBeingSown.Clear();
        var sowers = 0;
        foreach (var work in context.WorkActions.Values)
        {
            if (work is not PlantWorkAction { IsComplete: false } sowing)
                continue;

            sowers++;
            for (var i = 0; i < sowing.Beds.Count; i++)
                _bedsBeingSown.Add(sowing.Beds[i]);
        }

        return sowers;
    }
}
