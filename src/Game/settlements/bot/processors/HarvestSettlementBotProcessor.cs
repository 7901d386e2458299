/*
 * Matches one idle worker with the settlement's unmet needs. The needs are weighed and sorted
 * first, then offered to the items manager in turn until it accepts one for the worker.
 */
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Sends one idle worker a pass after the item that has the fewest collectors for its need.</summary>
public sealed class HarvestSettlementBotProcessor(
    IRequirementItemsManager requirements, IItemsManager itemsManager, ISettlementUnitCache unitCache)
    : ASettlementBotProcessor, IHarvestSettlementBotProcessor
{
    protected override void InternalExecute(SettlementBotContext context)
    {
        if (context.RequiredItems.Count == 0)
            return;

        requirements.UpdateItemsWeight(context);
        if (unitCache.FindIdleWorker(context.SettlementUid) is not { } worker)
            return;

        foreach (var need in context.RequiredItems)
        {
            // A refused item passes the worker on to the next need; if all are refused, the worker
            // stays idle until a later pass.
            if (itemsManager.CollectItem(context, worker, need.ItemType))
                return;
        }
    }
}
