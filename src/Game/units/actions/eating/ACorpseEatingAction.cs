using Game.Services.Vision;
using Islewright.Units.Actions.Weights;
using Islewright.Units.Trees.Building;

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
