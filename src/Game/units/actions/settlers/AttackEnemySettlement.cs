using Game.Ai.Tasks.Impls.Settlement;
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>The order to march. It gives way to the fights that the march leads into, and ends when the march is given up.</summary>
public sealed class AttackEnemySettlement(IBehaviourTreeFactory trees, Marches marches) : ATreeAction(trees)
{
    private const float CallToArms = 400;

    public override EActionType Type => EActionType.AttackEnemySettlement;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.ATTACK_ENEMY_SETTLEMENT;

    public override float GetWeight(GameEntity entity) => CallToArms;

    public override bool End(GameEntity entity)
    {
        base.End(entity);
        if (marches.TakeGivenUp(entity.uid.Value))
            entity.RemoveWorkIfAction(Type);
        return true;
    }
}
