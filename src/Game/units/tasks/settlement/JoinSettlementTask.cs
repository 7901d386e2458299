/*
 * Asks the settlement service to add the unit to the settlement nearest to its map position, and
 * succeeds only if that worked.
 */
using Islewright.Settlements.Core;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

[Ignore]
public sealed class JoinSettlementTask(ISettlementService settlements) : AActionTask
{
    public override string Name => "join settlement";

    protected override ETaskStatus OnUpdate(GameEntity entity) =>
        SuccessIf(settlements.TryAddUnitToNearestSettlement(entity, entity.mapPosition.Value));
}
