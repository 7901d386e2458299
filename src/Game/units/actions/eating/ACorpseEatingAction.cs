using Game.Services.Vision;
using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Game.Ai.Actions.Impls;

public abstract class ACorpseEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights) : ATreeAction(trees)
{
    public override float Cooldown => 2;
    protected abstract float EatingCoefficient { get; }

    public override float GetWeight(GameEntity entity) =>
        CanEatSomething(entity) ? EatingCoefficient * weights.GetNormalizedHungerWeight(entity) : Unwanted;

    protected bool CanEatSomething(GameEntity entity) =>
        weights.HasEntityInVision(entity, EVisibleObjectGroup.Units, static (_, seen) => seen.isDead);
}

public sealed class PredatorEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ACorpseEatingAction(trees, weights)
{
    public override EActionType Type => EActionType.PredatorEating;
    protected override string TreeName => TreeNames.CORPSES_EATING;
    protected override float EatingCoefficient => ConstantValues.WeightCoefficients.PREDATOR_EATING;
}

/// <summary>A cockroach eats to grow, so hunger plays no part.</summary>
public sealed class CockroachEatingAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ACorpseEatingAction(trees, weights)
{
    public override EActionType Type => EActionType.CockroachEating;
    protected override string TreeName => TreeNames.COCKROACH_EATING;
    protected override float EatingCoefficient => 700;

    public override float GetWeight(GameEntity entity) => CanEatSomething(entity) ? EatingCoefficient : Unwanted;
}
