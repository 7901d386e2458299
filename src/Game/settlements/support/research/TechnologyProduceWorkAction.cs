/*
 * Carries one chosen technology from saving up to the end of its learning. Construction reserves
 * the price, CanExecute waits for that reservation, and Execute starts the learning and listens to
 * its schedule. Dispose lets go of all three, whatever stage was reached.
 */
using System.Reactive.Linq;
using Islewright.Settlements.Bot;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Works;

namespace Islewright.Settlements.Support.Research;

/// <summary>Saves up for a technology and keeps a laboratory at it until it is learned or broken off.</summary>
public sealed class TechnologyProduceWorkAction(
    int id, IProductionAction productionAction, SettlementBotContext botContext, ITechnologyLearnManager learnManager,
    IReserveItemsManager reserveItemsManager) : IWorkAction
{
    /// <summary>
    /// Runs with construction, so the price is reserved before anyone asks CanExecute.
    /// </summary>
    private readonly ReserveItemsAction _reservation =
        reserveItemsManager.AddReserve(botContext, learnManager.GetTechnologyPrice(productionAction.TechnologyType));

    private TechnologyLearnAction? _learnAction;
    private IDisposable? _subscription;

    public int Id => id;
    public IProductionAction ProductionAction => productionAction;
    public bool InProgress => _learnAction is not null;
    public bool IsComplete { get; private set; }

    public bool CanExecute() => _reservation.IsSatisfied;

    public void Execute()
    {
        // Learn may return null; InProgress and IsComplete then both stay false.
        _learnAction = learnManager.Learn(botContext.SettlementUid, productionAction.TechnologyType);
        // Either signal ends the work, so IsComplete means finished or broken off, not necessarily
        // learned.
        if (_learnAction?.LearnSchedule is { } schedule)
            _subscription = schedule.LearnComplete.Merge(schedule.Disposed).Subscribe(_ => IsComplete = true);
    }

    public void Dispose()
    {
        // The subscription goes first, so that disposing the learning below cannot set IsComplete.
        _subscription?.Dispose();
        _reservation.Dispose();
        _learnAction?.Dispose();
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, TechnologyProduceWorkAction>(container);
}
