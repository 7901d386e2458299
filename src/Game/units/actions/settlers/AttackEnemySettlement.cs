using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>The order to march. It gives way to the fights that the march leads into.</summary>
public sealed class AttackEnemySettlement(IBehaviourTreeFactory trees) : ATreeAction(trees)
{
    private const float CallToArms = 400;

    public override EActionType Type => EActionType.AttackEnemySettlement;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.ATTACK_ENEMY_SETTLEMENT;

    public override float GetWeight(GameEntity entity) => CallToArms;
}
