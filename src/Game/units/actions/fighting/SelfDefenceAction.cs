using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>Striking back at a visible attacker, unless already in a battle.</summary>
public sealed class SelfDefenceAction(IBehaviourTreeFactory trees, IWeightHelpingService weights)
    : ASightTreeAction(trees, weights)
{
    public override EActionType Type => EActionType.SelfDefence;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.SELF_DEFENCE;

    protected override bool MayWant(GameEntity entity) => !entity.brain.Value.IsCurrentAction(EActionType.ProtectInhabitant);

    protected override bool IsSought(GameEntity viewer, GameEntity seen) => seen.IsAttacking(viewer);

    protected override float WeightOnSight(GameEntity entity) => ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT;
}
