/*
 * Sends a worker to an existing building and keeps it there for a single run of the construction
 * order. The base class picks the worker and gives the order; this class supplies the target and
 * decides when the work is over.
 */
using Game.Ai;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Works;

/// <summary>Has a worker build on an unfinished building until it stands or the worker is called away.</summary>
public sealed class BuildingConstructionWorkAction(
    int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager,
    IActionLibrary actionLibrary, GameContext game)
    : AWorkerWorkAction(id, productionAction, botContext, unitManager, actionLibrary.Get(EActionType.BuildingConstruction))
{
    public override bool CanExecute() => true;

    public override void Execute()
    {
        // The building may have vanished since it was proposed. The work then completes without
        // calling a worker away.
        if (game.GetEntityWithUid(ProductionAction.TargetUid) is null)
            IsComplete = true;
        else
            base.Execute();
    }

    protected override void WorkAttachedToWorker(GameEntity workerEntity, IWork work)
    {
        // The target is set at each beginning of the order, because the brain starts with whatever
        // target the worker holds.
        Subscriptions.Add(work.BeginWork.Subscribe(
            _ => workerEntity.ReplaceTarget(ProductionAction.TargetUid, ETaskType.Construct, ETargetType.GameEntity)));
        // Success and failure both end the work.
        Subscriptions.Add(work.EndWork.Subscribe(_ => IsComplete = true));
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, BuildingConstructionWorkAction>(container);
}
