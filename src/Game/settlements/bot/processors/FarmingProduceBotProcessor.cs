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

    private void ProposeWheat(SettlementBotContext context, int population)
    {
        // No two wheat proposals are equal, so while nobody is free to sow they would pile up without end.
        if (IsSowingPending(context))
            return;

        using var beds = ListPool<MapEntity>.Instance.Obtain();
        gardenBeds.GetGardenBedsWith(context.SettlementEntity, PlantWorkAction.IsEmptyBed, beds.List);
        var count = beds.List.Count;
        if (count > 0)
            context.ProductionActions.Add(new PlantAction(EObjectType.Wheat, [.. beds.List], (float)count / population));
    }

    private static bool IsSowingPending(SettlementBotContext context)
    {
        foreach (var work in context.WorkActions.Values)
        {
            if (work is PlantWorkAction { InProgress: false, IsComplete: false })
                return true;
        }

        return false;
    }
}
