using Game.Services.Vision;

namespace Game.Ai.Actions.Impls;

/// <summary>An action that is wanted while the unit sees something it is after, and unwanted otherwise.</summary>
public abstract class ASightTreeAction : ATreeAction
{
    private readonly IWeightHelpingService _weights;
    private readonly SightCondition _isSought;

    protected ASightTreeAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
        : base(trees)
    {
        _weights = weights;
        // Bound once, so that weighing allocates nothing.
        _isSought = IsSought;
    }

    protected virtual EVisibleObjectGroup Group => EVisibleObjectGroup.Units;

    /// <summary>Whether the unit can want this at all; asked before its vision is searched.</summary>
    protected virtual bool MayWant(GameEntity entity) => true;

    protected abstract bool IsSought(GameEntity viewer, GameEntity seen);

    protected abstract float WeightOnSight(GameEntity entity);

    public sealed override float GetWeight(GameEntity entity) =>
        MayWant(entity) && _weights.HasEntityInVision(entity, Group, _isSought) ? WeightOnSight(entity) : Unwanted;

    protected float Hunger(GameEntity entity) => _weights.GetNormalizedHungerWeight(entity);
}
