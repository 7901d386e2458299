using Core.Utils.Pool;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;
using Islewright.Settlements.Core.Gardens;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Proposes garden beds until every settler has one, and wheat for the beds that lie empty.</summary>
public sealed class FarmingProduceBotProcessor(IGardenBedSettlementService gardenBeds)
    : ASettlementBotProcessor, IFarmingProduceBotProcessor
{
    protected override void InternalExecute(SettlementBotContext context)
    {
        var population = context.SettlementEntity.population.Value;
        ProposeGardenBeds(context, population);
        ProposeWheat(context, population);
    }

    private void ProposeGardenBeds(SettlementBotContext context, int population)
    {
        var count = gardenBeds.GetCount(context.SettlementEntity);
        for (var i = count; i < population; i++)
        {
            if (gardenBeds.TryGetPosition(context.SettlementEntity, out var position))
                context.ProductionActions.Add(new GardenBedBuildingAction(position, (float)count / population));
        }
    }

    // No two wheat proposals are equal, so it is here that a bed is kept from being proposed anew on every pass. That would
    // pile up works while nobody is free, and otherwise send the whole town running to sow a single tile.
    private void ProposeWheat(SettlementBotContext context, int population)
    {
        using var beds = ListPool<MapEntity>.Instance.Obtain();
        gardenBeds.GetGardenBedsWith(context.SettlementEntity, PlantWorkAction.IsEmptyBed, beds.List);

        foreach (var work in context.WorkActions.Values)
        {
            if (work is not { IsComplete: false, ProductionAction.MapEntities: { } promised })
                continue;
            if (!work.InProgress)
                return;

            foreach (var bed in promised)
                beds.List.Remove(bed);
        }

        if (beds.List.Count is var count and > 0)
            context.ProductionActions.Add(new PlantAction(EObjectType.Wheat, [.. beds.List], (float)count / population));
    }
}
