/*
 * Turns each change of a unit's settlement into a leave, a join or both. A move from A to B takes
 * one from A's population and adds one to B's, while a unit without a settlement counts as being
 * in Uid.Empty.
 */
using Ecs.Game.Components;
using Islewright.Settlements.Bot;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Follows settlers in and out of settlements: the one place where population, caches and leadership change.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 440)]
public sealed class PopulationCounterSystem(
    GameContext game, SettlementContext settlements, ISettlementService settlementService, ISettlementUnitCache unitCache,
    ISettlementBotManager botManager) : AGameComponentReplacedReactiveSystem<SettlementComponent, Uid>(game)
{
    protected override Uid GetValue(SettlementComponent? component) => component?.Uid ?? Uid.Empty;

    protected override void OnReplaced(GameEntity entity, Uid last, Uid next)
    {
        if (!entity.isUnit)
            return;

        // Units other than Human count as warriors; the same type is used for leaving and joining.
        var unitType = entity.objectType.Value == EObjectType.Human ? EUnitType.Worker : EUnitType.Warrior;
        if (last != Uid.Empty)
        {
            RemoveFromLastSettlement(entity, last);
            // Runs even when the old settlement entity is gone, and names it by last because the
            // unit no longer does.
            unitCache.RemoveUnit(last, entity, unitType);
        }

        if (next != Uid.Empty)
        {
            if (settlements.GetEntityWithUid(next) is { } settlement)
                ChangePopulation(settlement, 1);
            unitCache.AddUnit(entity, unitType);
        }
    }

    private void RemoveFromLastSettlement(GameEntity unit, Uid settlementUid)
    {
        if (settlements.GetEntityWithUid(settlementUid) is not { } settlement)
            return;

        ChangePopulation(settlement, -1);
        botManager.RemoveUnitFromSettlement(settlement, unit);
        // Comes last, so that the settlement is judged with the lowered population.
        settlementService.DestroySettlementIfNeed(settlement);
    }

    private void ChangePopulation(SettlementEntity settlement, int change)
    {
        settlement.ReplacePopulation(settlement.population.Value + change);
        // Covers the first settler, when population goes from 0 to 1, and a settlement that lost
        // its leader but still has people.
        if (!settlement.hasLeader && settlement.population.Value > 0)
            settlementService.AssignLeader(settlement);
    }
}
