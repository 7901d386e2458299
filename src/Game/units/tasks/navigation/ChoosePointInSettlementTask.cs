using Islewright.Settlements.Core.Territory;
using Islewright.Units.Passability;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>Aims at a random cell of the unit's settlement. One draw a call: a cell it may not stand on is a failure.</summary>
public sealed class ChoosePointInSettlementTask(
    SettlementContext settlements,
    ISettlementGridService grids,
    IMapEntityHolder tiles,
    IAllowForMovingService passability) : AActionTask
{
    public override string Name => "choose point in settlement";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (settlements.GetEntityWithUid(entity.SettlementUid()) is not { hasGrid: true } settlement
            || grids.GetRandomPoint(settlement.grid) is not { } cell
            || !passability.CanMove(entity.objectType.Value, cell))
            return ETaskStatus.Failure;

        entity.AimAt(tiles.GetEntity(cell), ETaskType.Walking);
        return ETaskStatus.Success;
    }
}
