/*
 * Reserves the price of a new building as soon as the work is created, then waits until the
 * reservation is satisfied. Execution looks for a site near the prospective builder before the
 * base class calls that worker away and gives it the foundation order. The order's steps then
 * decide whether the reservation is spent, and disposal releases what is left.
 */
using Game.Ai;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Trees;

namespace Islewright.Settlements.Bot.Works;

/// <summary>Saves up for a building, finds it a site and has a worker lay the foundation.</summary>
public sealed class BuildingProduceWorkAction : AWorkerWorkAction
{
    private readonly ISettlementBuildingService _settlementBuildingService;
    private readonly ReserveItemsAction _reservation;
    private Vector2Short _site;

    public BuildingProduceWorkAction(
        int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager,
        IActionLibrary actionLibrary, IBuildingUpgradeDatabase upgrades, IReserveItemsManager reserveItemsManager,
        ISettlementBuildingService settlementBuildingService)
        : base(id, productionAction, botContext, unitManager, actionLibrary.Get(EActionType.FoundationPlacement))
    {
        _settlementBuildingService = settlementBuildingService;
        // The price is that of level 0, and it is reserved here rather than in Execute, so that
        // saving goes on while the work waits.
        _reservation = reserveItemsManager.AddReserve(botContext, upgrades.GetItems(productionAction.ObjectType, 0));
    }

    public override bool CanExecute() => _reservation.IsSatisfied;

    public override void Execute()
    {
        // Nobody is called away before there is a site: an inland shipyard never gets one.
        if (UnitManager.FindFreeWorker(BotContext) is not { } builder)
            return;

        var site = _settlementBuildingService.GetPositionForBuilding(
            BotContext.SettlementUid, ProductionAction.ObjectType, builder.mapPosition.Value);
        if (site is null)
            return;

        // Stored before the base call, because the handler attached there reads the site when the
        // order begins.
        _site = site.Value;
        base.Execute();
    }

    public override void Dispose()
    {
        // The base goes first: it ends the subscriptions, so no late step can reach the
        // reservation once it is disposed.
        base.Dispose();
        _reservation.Dispose();
    }

    protected override void WorkAttachedToWorker(GameEntity workerEntity, IWork work)
    {
        Subscriptions.Add(work.BeginWork.Subscribe(
            _ => workerEntity.ReplacePlanedBuilding(ProductionAction.ObjectType, _site, 0)));
        Subscriptions.Add(work.ExecuteWork.Subscribe(OnOrderStep));
    }

    /// <summary>
    /// Continue, Continue, Success leaves the work running twice, then spends the reservation and
    /// completes it. A Failure completes it with the reservation unspent.
    /// </summary>
    private void OnOrderStep(ETaskStatus status)
    {
        if (status == ETaskStatus.Success)
            _reservation.Use();
        if (status != ETaskStatus.Continue)
            IsComplete = true;
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, BuildingProduceWorkAction>(container);
}
