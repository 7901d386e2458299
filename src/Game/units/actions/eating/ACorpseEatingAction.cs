/*
 * Weighs a corpse in sight as the subclass's coefficient times the unit's hunger, while
 * ASightTreeAction searches the vision and gives Unwanted when nothing dead is found.
 */
namespace Game.Ai.Actions.Impls;

/// <summary>Eating the dead that lie in sight.</summary>
public abstract class ACorpseEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ASightTreeAction(trees, weights)
{
    public override float Cooldown => 2;
    protected abstract float EatingCoefficient { get; }

    /// <summary>
    /// Group is left at Units, so dead plants are not searched for.
    /// </summary>
    protected override bool IsSought(GameEntity viewer, GameEntity seen) => seen.isDead;

    protected override float WeightOnSight(GameEntity entity) => EatingCoefficient * Hunger(entity);
}
