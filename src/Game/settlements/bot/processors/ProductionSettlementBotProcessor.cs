using Core.Utils.Pool;
using Core.Utils.Quicker.Extensions;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Turns proposals into works, lets waiting works try to start and clears finished ones away.</summary>
public sealed class ProductionSettlementBotProcessor(IWorkManager workManager, IReserveItemsManager ledger)
    : ASettlementBotProcessor, IProductionSettlementBotProcessor
{
    protected override void InternalExecute(SettlementBotContext context)
    {
        // No plan may count on food that was eaten since the last pass.
        ledger.FollowStock(context);

        // The lowest weight comes first, and so reserves its price ahead of the others.
        context.ProductionActions.MinHeapSort(ProductionActionsComparer.Instance);
        foreach (var proposal in context.ProductionActions)
            workManager.CreateWork(context, proposal);
        context.ProductionActions.Clear();

        using var completed = ListPool<int>.Instance.Obtain();
        foreach (var work in context.WorkActions.Values)
        {
            if (work.IsComplete)
                completed.List.Add(work.Id);
            else if (!work.InProgress && work.CanExecute())
                work.Execute();
        }

        foreach (var id in completed.List)
            context.WorkActions.RemoveAndDispose(id);
    }
}
