using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Units.Actions;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>Heads for a random spot of the targeted settlement, and drops the order when nobody is left there to fight.</summary>
public sealed class AttackEnemySettlementActionBuilder(SettlementContext settlements, ISettlementGridService grids) : AActionTask
{
    public override string Name => "attack enemy settlement";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget || settlements.GetEntityWithUid(entity.target.Uid) is not { } enemy || !enemy.IsInhabited())
        {
            entity.RemoveWorkIfAction(EActionType.AttackEnemySettlement);
            return ETaskStatus.Failure;
        }

        if (!enemy.hasGrid || grids.GetRandomPoint(enemy.grid) is not { } cell)
            return ETaskStatus.Continue;

        entity.ReplaceEndPoint(cell);
        return ETaskStatus.Success;
    }
}
