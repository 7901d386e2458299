/*
 * Sends a worker to the tile at the proposal's position to dig a garden bed there. The base class
 * finds the worker and gives the order, while this class aims it and ends the work after one run.
 */
using Game.Ai;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Works;

/// <summary>Has a worker dig one garden bed.</summary>
public sealed class GardenBedCreationWorkAction(
    int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager,
    IActionLibrary actionLibrary, IMapEntityHolder tiles)
    : AWorkerWorkAction(id, productionAction, botContext, unitManager, actionLibrary.Get(EActionType.GardenBedCreation))
{
    public override bool CanExecute() => true;

    protected override void WorkAttachedToWorker(GameEntity workerEntity, IWork work)
    {
        // Looked up once, when the order is given; each beginning of the order aims at this same
        // tile.
        var tileUid = tiles.GetEntity(ProductionAction.Position).uid;
        Subscriptions.Add(work.BeginWork.Subscribe(
            _ => workerEntity.ReplaceTarget(tileUid, ETaskType.GardenBedMaking, ETargetType.Tile)));
        // A failed run ends the work too, instead of letting the brain try the same tile again.
        Subscriptions.Add(work.EndWork.Subscribe(_ => IsComplete = true));
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, GardenBedCreationWorkAction>(container);
}
