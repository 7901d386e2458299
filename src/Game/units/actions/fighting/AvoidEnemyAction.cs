using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>Running from an attacker: at once for the meek, and for anyone once badly hurt.</summary>
public sealed class AvoidEnemyAction(IBehaviourTreeFactory trees, GameContext game, IRandomProvider random) : ATreeAction(trees)
{
    private const float NoThreat = -1;
    private const float Meekness = ConstantValues.WeightCoefficients.HERBIVORES_AVOIDING;
    private const float FearOfDeath = ConstantValues.WeightCoefficients.HEALTH_LOSES;
    private const float Whim = ConstantValues.WeightCoefficients.ENEMY_AVOIDING_RANDOM;

    public override EActionType Type => EActionType.EnemyAvoiding;
    public override float Cooldown => 2;
    protected override string TreeName => TreeNames.AVOID_ENEMY;

    public override float GetWeight(GameEntity entity)
    {
        if (!HasAttackerInRange(entity))
            return NoThreat;

        var hurt = WeightHelpingService.Urgency(entity.health.Value, entity.maxHealth.Value);
        return (entity.isHerbivorous ? Meekness : 0) + hurt * FearOfDeath + random.Value * Whim;
    }

    // Straight from the index of who aims at whom, not copied out: most units have no attacker at all.
    private bool HasAttackerInRange(GameEntity entity)
    {
        int range = entity.rangeView.Value;
        foreach (var attacker in game.GetEntitiesWithTarget(entity.uid.Value))
        {
            if (attacker.target.TaskType == ETaskType.Attacking
                && Vector2.DistanceSquared(entity.mapPosition.Value, attacker.mapPosition.Value) < range * range)
                return true;
        }

        return false;
    }
}
