/*
 * Gives a cockroach a constant wish to eat whenever a corpse is in sight, using the search of its
 * base classes.
 */
using Islewright.Units.Actions;

namespace Game.Ai.Actions.Impls;

/// <summary>A cockroach eats to grow, so hunger plays no part.</summary>
public sealed class CockroachEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ACorpseEatingAction(trees, weights)
{
    public override EActionType Type => EActionType.CockroachEating;
    protected override string TreeName => TreeNames.COCKROACH_EATING;

    /// <summary>
    /// Replaces the product with hunger from the base class, under which a hunger of 0.5 would
    /// halve the weight to 350.
    /// </summary>
    protected override float WeightOnSight(GameEntity entity) => EatingCoefficient;
    protected override float EatingCoefficient => 700;
}
