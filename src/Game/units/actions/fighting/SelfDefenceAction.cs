/*
 * Weighs striking back at the standard attacking weight while the unit sees its attacker.
 */
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Game.Ai.Actions.Impls;

/// <summary>Striking back at a visible attacker, unless already in a battle.</summary>
public sealed class SelfDefenceAction(IBehaviourTreeFactory trees, GameContext game) : ATreeAction(trees)
{
    public override EActionType Type => EActionType.SelfDefence;
    public override float Cooldown => 0.5f;
    protected override string TreeName => TreeNames.SELF_DEFENCE;

    /// <summary>
    /// ProtectInhabitant names the same weight constant, so a unit already running it is left to
    /// that fight rather than torn between two works of equal weight.
    /// </summary>
    public override float GetWeight(GameEntity entity) =>
        !entity.brain.Value.IsCurrentAction(EActionType.ProtectInhabitant)
        && game.SeesAttacker(entity)
            ? ConstantValues.WeightCoefficients.STANDARD_ATTACKING_WEIGHT
            : Unwanted;
}
