/*
 * Tests the unit's map position against the grid of its own settlement.
 */
using Islewright.Settlements.Core.Territory;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>A settlement that has no territory yet is everywhere.</summary>
[Ignore]
public sealed class IsInsideSettlementConditionTask(SettlementContext settlements, ISettlementGridService grids) : AConditionTask
{
    public override string Name => "is inside settlement condition";

    /// <summary>
    /// A settlement that cannot be found gives false, but one without a grid gives true, so hasGrid
    /// is tested before the grid is read.
    /// </summary>
    protected override bool Condition(GameEntity entity) =>
        settlements.GetEntityWithUid(entity.SettlementUid()) is { } settlement
        && (!settlement.hasGrid || grids.IsInside(settlement.grid, entity.mapPosition.Value));
}
