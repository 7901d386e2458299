/*
 * Reserves a unit's price on creation and, once that is satisfied and the settlement has room,
 * looks for a building that can produce the unit. If the price asks for a worker, the base class
 * sends one to the producer and the unit is spawned on its arrival; otherwise it is spawned at
 * once. Both ways end in the same spawning step, which checks the stock again, pays and completes
 * the work.
 */
using System.Runtime.InteropServices;
using Game.Ai;
using Islewright.Settlements.Bot.Ledger;
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;
using Islewright.Settlements.Support.Caches;
using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Config;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Islewright.Settlements.Bot.Works;

/// <summary>Saves up for a unit and has its producer spawn it. A recruit walks in and is not seen again.</summary>
public sealed class UnitProduceWorkAction : AWorkerWorkAction
{
    private readonly GameContext _game;
    private readonly IItemService _itemService;
    private readonly ISettlementBuildingGroupCache _buildingGroups;
    private readonly ISettlementSpawnService _spawnService;
    private readonly EObjectType _producerType;
    private readonly UnitPrice _price;
    private readonly ReserveItemsAction _reservation;
    /// <summary>
    /// A uid rather than the entity, so that each step of the walk looks the producer up anew and
    /// notices when it is gone.
    /// </summary>
    private Uid _producerUid;

    public UnitProduceWorkAction(
        int id, IProductionAction productionAction, SettlementBotContext botContext, IUnitManager unitManager,
        IReserveItemsManager reserveItemsManager, IUnitPricesDatabase prices, IItemService itemService,
        ISettlementBuildingGroupCache buildingGroups, IActionLibrary actionLibrary, IUnitProducingBuildingDatabase producers,
        ISettlementSpawnService spawnService, GameContext game)
        : base(id, productionAction, botContext, unitManager, actionLibrary.Get(EActionType.MoveToGameEntity))
    {
        _game = game;
        _itemService = itemService;
        _buildingGroups = buildingGroups;
        _spawnService = spawnService;
        // The producer depends on race and unit type together, and both stay fixed for the life of
        // the work.
        _producerType = producers.GetBuilding(botContext.SettlementEntity.race.Value, productionAction.ObjectType);
        _price = prices.GetPrice(productionAction.ObjectType);
        _reservation = reserveItemsManager.AddReserve(botContext, _price.Price);
    }

    /// <summary>
    /// Room is asked for at each attempt, since the population can change while the price is being
    /// saved.
    /// </summary>
    public override bool CanExecute() => _reservation.IsSatisfied && _spawnService.HasRoom(BotContext.SettlementEntity);

    public override void Execute()
    {
        if (GetProducerBuilding() is not { } producer)
            return;

        // Set before the base call, because the walking order takes its target from this field.
        _producerUid = producer.uid.Value;
        // Without a recruit, a failed spawn leaves the work incomplete, so it is tried again at a
        // later pass. With one, a failed spawn on arrival ends the work.
        if (_price.RequireWorker)
            base.Execute();
        else
            TrySpawn(producer);
    }

    public override void Dispose()
    {
        // Subscriptions end before the reservation does, so a recruit's late step cannot spend it.
        base.Dispose();
        _reservation.Dispose();
    }

    protected override void WorkAttachedToWorker(GameEntity workerEntity, IWork work)
    {
        Subscriptions.Add(work.BeginWork.Subscribe(
            _ => workerEntity.ReplaceTarget(_producerUid, ETaskType.Walking, ETargetType.GameEntity)));
        Subscriptions.Add(work.ExecuteWork.Subscribe(status => OnRecruitStep(workerEntity, status)));
    }

    private void OnRecruitStep(GameEntity recruit, ETaskStatus status)
    {
        // The order begins anew after it ends, so a step can still arrive once the unit is spawned
        // or the recruit has died. Without this check a second Success could spawn and pay again.
        if (IsComplete)
            return;

        // Checked at every step, Continue included: a recruit halfway there gives up as soon as
        // the producer is gone.
        if (status == ETaskStatus.Failure || _game.GetEntityWithUid(_producerUid) is not { isDestroyed: false } producer)
        {
            IsComplete = true;
        }
        else if (status == ETaskStatus.Success && !TrySpawn(producer))
        {
            // The price was eaten on the way; the recruit stays who it is.
            IsComplete = true;
        }
        else if (status == ETaskStatus.Success)
        {
            // Reached only after the unit has been spawned and paid for, so a failed attempt never
            // costs the settlement its worker.
            recruit.isDestroyed = true;
        }
    }

    private GameEntity? GetProducerBuilding()
    {
        foreach (var building in _buildingGroups.GetBuildingsGroup(BotContext.SettlementUid, EBuildingGroup.UnitProduce))
        {
            // The first building of the right type whose progress is 0 is taken. When there is
            // none, Execute returns without calling anybody, and the work waits.
            if (building.objectType.Value == _producerType && building.buildingProgress.Value == 0)
                return building;
        }

        return null;
    }

    /// <summary>Only for the whole price: otherwise the unit waits until the stock holds it again.</summary>
    private bool TrySpawn(GameEntity producer)
    {
        // The whole price is checked before anything is spawned or consumed, so a refusal changes
        // nothing. If the price is 10 of one item and 5 of another, a stock of 10 and 4 spawns no
        // unit and takes no items.
        if (!_itemService.HasItems(BotContext.SettlementUid, CollectionsMarshal.AsSpan(_price.Price)))
            return false;

        _spawnService.Spawn(BotContext.SettlementEntity, producer, ProductionAction.ObjectType);
        _reservation.Use();
        foreach (var item in _price.Price)
            _itemService.ConsumeItem(BotContext.SettlementUid, item);
        IsComplete = true;
        return true;
    }

    public sealed class Factory(Container container)
        : Factory<int, IProductionAction, SettlementBotContext, UnitProduceWorkAction>(container);
}
