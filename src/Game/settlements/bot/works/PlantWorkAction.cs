using Core.Utils;
using Game.Ai;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Islewright.Settlements.Bot.Works;

/// <summary>Has one worker sow the proposal's garden beds, one after another, until none of them lies empty.</summary>
public sealed class PlantWorkAction(
    int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager,
    IActionLibrary actionLibrary)
    : AWorkerWorkAction(id, productionAction, botContext, unitManager, actionLibrary.Get(EActionType.WheatPlanting))
{
    private readonly List<MapEntity> _beds = productionAction.MapEntities ?? [];

    public static bool IsEmptyBed(MapEntity tile) => tile is { tileType: ETileType.GardenBed, hasPlacedOnTile: false };

    /// <summary>The beds still to sow.</summary>
    public IReadOnlyList<MapEntity> Beds => _beds;

    public override bool CanExecute() => true;

    public override void Execute()
    {
        NextPlantPlace();
        if (!IsComplete)
            base.Execute();
    }

    protected override void WorkAttachedToWorker(GameEntity workerEntity, IWork work)
    {
        Subscriptions.Add(work.BeginWork.Subscribe(_ => AimAtNextBed(workerEntity)));
        Subscriptions.Add(work.EndWork.Subscribe(OnOrderEnded));
    }

    private void AimAtNextBed(GameEntity worker)
    {
        // Without a bed the order must not walk to whatever the worker aimed at before.
        if (IsComplete)
            worker.SafeRemoveTarget();
        else
            worker.ReplaceTarget(_beds[0].uid, ETaskType.Harvesting, ETargetType.Tile);
    }

    private void OnOrderEnded(ETaskStatus status)
    {
        // A bed that this worker could not reach must not hold up the others; it will be proposed again.
        if (status == ETaskStatus.Failure && !IsComplete)
            _beds.RemoveAtWithSwap(0);
        NextPlantPlace();
    }

    /// <summary>Brings an empty bed to the front, dropping those that were sown, flooded or painted over meanwhile.</summary>
    private void NextPlantPlace()
    {
        while (_beds.Count > 0 && !IsEmptyBed(_beds[0]))
            _beds.RemoveAtWithSwap(0);

        if (_beds.Count == 0)
            IsComplete = true;
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, PlantWorkAction>(container);
}
