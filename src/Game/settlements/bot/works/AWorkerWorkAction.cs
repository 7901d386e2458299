using System.Reactive.Disposables;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Works;

/// <summary>A work that one settler carries out as an order on its brain. It ends when that settler dies.</summary>
public abstract class AWorkerWorkAction(
    int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager, IAction order)
    : IWorkAction, IDeadListener, IGameDestroyedListener
{
    private Uid _workerUid;

    public int Id { get; } = id;
    public IProductionAction ProductionAction { get; } = productionAction;
    public bool InProgress { get; private set; }
    public bool IsComplete { get; protected set; }

    protected SettlementBotContext BotContext { get; } = botContext;
    protected IUnitManager UnitManager { get; } = unitManager;
    protected CompositeDisposable Subscriptions { get; } = [];

    /// <summary>None once the worker has left the world, because its entity object may be another creature by then.</summary>
    private GameEntity? WorkerEntity
    {
        get => field is { hasUid: true } && field.uid.Value == _workerUid ? field : null;
        set => (field, _workerUid) = (value, value?.uid.Value ?? Uid.Empty);
    }

    public void OnDead(GameEntity entity) => IsComplete = true;

    public void OnDestroyed(GameEntity entity) => IsComplete = true;

    public abstract bool CanExecute();

    public virtual void Execute()
    {
        if (UnitManager.GetFreeWorker(BotContext) is not { } worker)
            return;

        WorkerEntity = worker;
        worker.AddDeadListener(this);
        worker.AddGameDestroyedListener(this);
        InProgress = true;
        WorkAttachedToWorker(worker, worker.ReplaceWork(order));
    }

    public virtual void Dispose()
    {
        InProgress = false;
        Subscriptions.Dispose();
        if (WorkerEntity is not { } worker)
            return;

        WorkerEntity = null;
        worker.RemoveWorkIfAction(order.Type);
        if (worker.hasDeadListener)
            worker.RemoveDeadListener(this);
        if (worker.hasGameDestroyedListener)
            worker.RemoveGameDestroyedListener(this);
    }

    /// <summary>Follows the order just given. The brain begins it anew after every end, until the work is disposed.</summary>
    protected abstract void WorkAttachedToWorker(GameEntity workerEntity, IWork work);
}
